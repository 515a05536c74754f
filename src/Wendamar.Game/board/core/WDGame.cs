namespace Wendamar;

/// <summary>The board screen.</summary>
sealed partial class WDGame : Component, ITransitioner
{
    public Wallet Wallet = null!;
    public int jokerCountFromLM;

    public static WDGame Build(Node parent) => parent.Spawn<WDGame>((game, node) =>
    {
        var table = Canvas.CoverStage(node.Child("table"), (int)EDepthSorting.GAMEBG).Node;
        table.Picture(Atlas.Named("board")["table"], Stage.Width, Stage.Height);
        game.Wallet = Wallet.Build(table).At(-188, 502);
    });

    public void Init() => Wallet.UpdateCoins(EconomyCenter.Instance.Coins);

    public IEnumerator BeforeEnter() => Actions.Parallel();

    public IEnumerator AfterEnter() => Actions.Parallel();

    public void AfterExit() => StopAllRoutines();
}

namespace Wendamar;

/// <summary>The lives in the map's top bar. All of it is the button to the lives popup.</summary>
sealed class LivesWallet : LivesView
{
    public Button BtnLives = null!;

    public static LivesWallet Build(Node parent) => parent.Spawn<LivesWallet>((lives, node) =>
    {
        (var pill, var heart, lives.TxtTimer) = node.Pill(Art.Icons["heart"], width: 180, spare: 30);
        lives.Inscribe(heart.Sized(58, 58).Node);
        lives.BtnLives = pill.WithPlus().Pressable();
    });
}

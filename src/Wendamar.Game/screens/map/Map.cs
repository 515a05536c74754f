/*
 * Keeps the widgets that Build creates, for the map's logic to reach, and plays the entrance into
 * which Build has put the slots, garden, bar and dawn.
 */
namespace Wendamar;

/// <summary>The map's view: the garden, the bars and every widget and button on it.</summary>
sealed partial class Map : Component
{
    public const string EnterAni = "main_map_enter";

    public BIgProgressMap BIgProgress = null!;
    public StarsMap Stars = null!;
    public Wallet Wallet = null!;
    public LivesWallet LivesWallet = null!;
    public Button BtnPlay = null!;
    public CrownRushPlayButtonElement CrownRushPlayButtonElement = null!;
    public StarTournamentButton StarTournamentButton = null!;
    public Button Settings = null!;
    public Button InappPurchaseButton = null!;
    public Button NoAds = null!;

    AnimatorHelper _ah = null!;

    public IEnumerator PlayEnter()
    {
        // The animator runs only for the entrance; once it is off, the clip no longer drives the
        // nodes.
        _ah.Animator.Enabled = true;
        yield return _ah.PlayFinity(EnterAni);
        _ah.Animator.Enabled = false;
    }
}

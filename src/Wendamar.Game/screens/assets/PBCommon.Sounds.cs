/*
 * Gives screens the clips of the static Sounds class through the shared PBCommon instance, under
 * the same names. The properties hold no state: each read goes straight to Sounds and returns the
 * clip made there, so the worlds that each have their own PBCommon still share the clips. The
 * first read of any of them initialises Sounds as a whole, which builds every clip in its
 * catalogue, not just the one asked for. Single clips come first, then lists of takes.
 */
namespace Wendamar;

// Which clip sounds at which moment of the game.
sealed partial class PBCommon
{
    public AudioClip StartGame => Sounds.StartGame;
    public AudioClip StartGameMoveCards => Sounds.StartGameMoveCards;
    public AudioClip Undo => Sounds.Undo;
    /// <summary>
    /// Trimmed to Faint, 10 below Full, with its pop held back to 0.13 so that it ends the whoosh.
    /// </summary>
    public AudioClip PopupIn => Sounds.PopupIn;
    public AudioClip Lose => Sounds.Lose;
    public AudioClip Win => Sounds.Win;
    public AudioClip Joker => Sounds.Joker;
    public AudioClip StreakBonus => Sounds.StreakBonus;
    public AudioClip ClickedBtn => Sounds.ClickedBtn;
    /// <summary>
    /// Glides down from note 0 to note -4, where ClickedBtn pops on note 0, so that closing sounds
    /// different from other taps.
    /// </summary>
    public AudioClip ClickedCloseBtn => Sounds.ClickedCloseBtn;
    public AudioClip PlayBtn => Sounds.PlayBtn;
    /// <summary>
    /// Runs downwards, from note 8 to note 0, because the ring it goes with is draining.
    /// </summary>
    public AudioClip LevelProgressReset => Sounds.LevelProgressReset;
    public AudioClip CrownProgress => Sounds.CrownProgress;
    public AudioClip CrownIn => Sounds.CrownIn;
    public AudioClip CrownPlayButton => Sounds.CrownPlayButton;
    public AudioClip StarProgressStar => Sounds.StarProgressStar;
    /// <summary>
    /// The louder of the two card sounds: this one is trimmed by 5 and WeeklyItemCardCollected by
    /// 10.
    /// </summary>
    public AudioClip WeeklyItemCardCollect => Sounds.WeeklyItemCardCollect;
    public AudioClip WeeklyItemCardCollected => Sounds.WeeklyItemCardCollected;
    public AudioClip OutOfMoves => Sounds.OutOfMoves;
    public AudioClip BoosterClick => Sounds.BoosterClick;
    public AudioClip BuyMoreCards => Sounds.BuyMoreCards;
    public AudioClip JokerPreGameBoost => Sounds.JokerPreGameBoost;
    public AudioClip StarsEnterScreen => Sounds.StarsEnterScreen;
    public AudioClip StarChestCollect => Sounds.StarChestCollect;
    public AudioClip LadybugEnter => Sounds.LadybugEnter;
    public AudioClip LadybugTouch => Sounds.LadybugTouch;
    public AudioClip LadybugExit => Sounds.LadybugExit;
    public AudioClip JokerDropped => Sounds.JokerDropped;
    public AudioClip ChainsTocuch => Sounds.ChainsTocuch;
    public AudioClip ChainsDropped => Sounds.ChainsDropped;
    public AudioClip BombTouch => Sounds.BombTouch;
    public AudioClip BombDropped => Sounds.BombDropped;
    public AudioClip LockerShapeSelected => Sounds.LockerShapeSelected;
    public AudioClip LockerSpin => Sounds.LockerSpin;
    public AudioClip LockerSpinLast => Sounds.LockerSpinLast;
    public AudioClip CollecterEnter => Sounds.CollecterEnter;
    public AudioClip CollecterCarrotFlying => Sounds.CollecterCarrotFlying;
    public AudioClip CollecterEat => Sounds.CollecterEat;
    public AudioClip CollecterExit => Sounds.CollecterExit;
    public AudioClip CollecterClick => Sounds.CollecterClick;
    public AudioClip RandomizerDropped => Sounds.RandomizerDropped;
    public AudioClip WandIn => Sounds.WandIn;
    /// <summary>
    /// ChestOpenArt.Fill reads the ten clips from here to StarsTournamentChestOpen, an In and an
    /// Open for each chest type, and stores them in that type's look. PlayOpen then starts the In
    /// clip with the drop and the Open clip after the tap, so a swapped pair would play at the
    /// wrong moments.
    /// </summary>
    public AudioClip DailyBonusRegularPrizeIn => Sounds.DailyBonusRegularPrizeIn;
    public AudioClip DailyBonusRegularPrizeOpen => Sounds.DailyBonusRegularPrizeOpen;
    public AudioClip DailyBonusFinalChestIn => Sounds.DailyBonusFinalChestIn;
    public AudioClip DailyBonusFinalChestOpen => Sounds.DailyBonusFinalChestOpen;
    public AudioClip StarChestIn => Sounds.StarChestIn;
    public AudioClip StarChestOpen => Sounds.StarChestOpen;
    public AudioClip LevelChestIn => Sounds.LevelChestIn;
    public AudioClip LevelChestOpen => Sounds.LevelChestOpen;
    public AudioClip StarsTournamentChestIn => Sounds.StarsTournamentChestIn;
    public AudioClip StarsTournamentChestOpen => Sounds.StarsTournamentChestOpen;

    // Several takes each, of which one is picked at random.
    public IReadOnlyList<AudioClip> NextCard => Sounds.NextCard;
    /// <summary>
    /// The list is handed on as Sounds holds it, so take its length from Count; a number of takes
    /// written into a caller would break when the recipe's count changes.
    /// </summary>
    public IReadOnlyList<AudioClip> ShakeCards => Sounds.ShakeCards;
    public IReadOnlyList<AudioClip> Flips => Sounds.Flips;
    public IReadOnlyList<AudioClip> LadybugFly => Sounds.LadybugFly;
    public IReadOnlyList<AudioClip> ScrollCard => Sounds.ScrollCard;
    public IReadOnlyList<AudioClip> ScrollBoard => Sounds.ScrollBoard;
    public IReadOnlyList<AudioClip> CardLand => Sounds.CardLand;
    public IReadOnlyList<AudioClip> CardFlyFromDeck => Sounds.CardFlyFromDeck;
    public IReadOnlyList<AudioClip> ChainsSwitch => Sounds.ChainsSwitch;
    public IReadOnlyList<AudioClip> BombDown => Sounds.BombDown;
    public IReadOnlyList<AudioClip> MirrorDropped => Sounds.MirrorDropped;

    /// <summary>By the number of cards dropped in a row; the last serves for any longer run.</summary>
    public IReadOnlyList<AudioClip> DropCard => Sounds.DropCard;
}

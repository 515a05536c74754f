namespace Wendamar;

/// <summary>The game's draw order: a higher number draws over a lower one. A start and an end bound a range.</summary>
public enum EDepthSorting
{
    MAP = 0,
    ON_MAP_1 = 1,
    GAMEBG = 2,
    ON_BG_0 = 3,
    ON_BG = 4,
    ON_BG_2 = 5,
    ANIM_PUT_ON_OPEN = 6,
    OPENED_CARD = 7,
    CARDS_START = 100,
    CARDS_END = 200,
    STACK_CARDS_START = 201,
    STACK_CARDS_END = 301,
    ANIM_TO_OPEN_START = 302,
    ANIM_TO_OPEN_END = 352,
    BOARD_BORDER = 353,
    BEETLE = 354,
    LOCKER = 355,
    ONBOARD = 356,
    ONBOARD_1 = 357,
    TOTURIAL_0 = 358,
    TOTURIAL_1 = 359,
    TOTURIAL_2 = 360,
    POPUPS = 361,
    POPUPS_1 = 362,
    POPUPS_2 = 363,
    POPUPS_3 = 364,
    TRANSITIOR = 365,
    LM = 366,
}

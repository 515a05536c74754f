namespace Wendamar;

/// <summary>The overlay of a scrolling card: its arrow, the running chevrons, and the roll from face to face.</summary>
sealed partial class ScrollingCardArt : Component
{
    const string AnimUpName = "roll_up";
    const string AnimDownName = "roll_down";
    const float ChevronsPerSecond = 1.5f;
    const float FaceDownAlpha = 0.5f;

    public AnimatorHelper AH = null!;

    /// <summary>The rails, their chevrons and the arrow.</summary>
    public Node Arrows = null!;

    /// <summary>Holds the arrow, which tells the way. The rails stay at the card's edges.</summary>
    public Node ArrowPlace = null!;

    /// <summary>Holds the two faces of a roll, and shows only while one plays.</summary>
    public Node AnimsMain = null!;
    public Image SRTop = null!;
    public Image SRBottom = null!;

    Image _arrow = null!;
    Image[] _rails = [];
    Image[] _chevrons = [];
    float _ScrollXSpeed;

    public void UpdateDirection(bool is_up)
    {
        _arrow.Sprite = Sprites[is_up ? "arrow-up" : "arrow-down"];
        foreach (var rail in _rails)
            rail.Turned(is_up ? 0 : 180).Sprite = Sprites[is_up ? "rail-up" : "rail-down"];
    }

    public void ShowFace() => (_ScrollXSpeed, Arrows.Alpha) = (ChevronsPerSecond, 1);

    public void ShowBack()
    {
        AnimsMain.Active = false;
        (_ScrollXSpeed, Arrows.Alpha) = (0, FaceDownAlpha);
    }

    public IEnumerator ScrollCard(GameCard.EScrollingState direction, Sprite current, Sprite next)
    {
        bool rollsUp = direction == GameCard.EScrollingState.Up;
        (SRTop.Sprite, SRBottom.Sprite) = rollsUp ? (current, next) : (next, current);
        AnimsMain.Active = true;
        try
        {
            yield return AH.PlayFinity(rollsUp ? AnimUpName : AnimDownName);
        }
        finally
        {
            AnimsMain.Active = false;
        }
    }

    protected override void Update()
    {
        foreach (var strip in _chevrons)
            strip.TileOffset = new(0, (strip.TileOffset.Y + _ScrollXSpeed * Time.Delta) % 1);
    }
}

namespace Wendamar;

/// <summary>Makes its rectangle as large as the board, in world units.</summary>
sealed class WDGameBordRezie : Component
{
    protected override void Awake() => Node.Size = WDDataCenter.GameSettings.BoardSize;
}

using static Wendamar.WDevel.CardsLockerData;

namespace Wendamar;

/// <summary>Previews the fans' panel under it while a level is being made.</summary>
sealed class LMLocker : Component
{
    CardsLocker _cl = null!;

    public ECardLockerType LockType { get; set; }
    public ECardLockerDirection Direction { get; set; }

    // The fans' ranks, the ace being 1.
    public int AValue { get; set; } = 1;
    public int BValue { get; set; } = 1;
    public int CValue { get; set; } = 1;
    public int DValue { get; set; } = 1;

    protected override void Start() => _cl = Node.AllBelow<CardsLocker>().First();

    protected override void Update()
    {
        _cl.MainCanvas.Enabled = false;
        if (LockType == ECardLockerType.NUMBERS)
            _cl.UpdateNumber([AValue - 1, BValue - 1, CValue - 1, DValue - 1]);
        else
            _cl.UpdateColors(LockerMission.Suits);
        _cl.UpdateDirection(Direction);
    }
}

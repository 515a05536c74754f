namespace Wendamar.LocalServices;

/// <summary>Holds game time for as long as its node is shown.</summary>
sealed class GameTimeHold : Component
{
    float _scaleBefore;

    protected override void OnEnable() => (_scaleBefore, Time.Scale) = (Time.Scale, 0);

    protected override void OnDisable() => Time.Scale = _scaleBefore;
}

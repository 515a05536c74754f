namespace Wendamar;

/// <summary>Switches the press effects of the button on its node off and on. The button itself stays usable.</summary>
public sealed class DisableButtonPress : Component
{
    public ButtonPressAnimation? ButtonAnimation => Node.Find<ButtonPressAnimation>();
    public ButtonSoundPlayer? ButtonSound => Node.Find<ButtonSoundPlayer>();

    public void DisableAnimationAndSound() => Switch(on: false);

    public void EnableAnimationAndSound() => Switch(on: true);

    void Switch(bool on)
    {
        ButtonSound?.Enabled = on;
        ButtonAnimation?.Enabled = on;
    }
}

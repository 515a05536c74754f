namespace Wendamar;

/// <summary>Slides a toggle's knob to the side that its value says.</summary>
sealed class ToggleKnob : Component
{
    const float Travel = 24;
    const float SlideSeconds = 0.1f;

    float _onness;

    public Toggle Toggle { get; set; } = null!;
    public Node Knob { get; set; } = null!;

    /// <summary>The coloured track that fades in over the grey one.</summary>
    public Node Lit { get; set; } = null!;

    protected override void OnEnable() => Slide(1);

    protected override void LateUpdate() => Slide(Time.UnscaledDelta / SlideSeconds);

    void Slide(float step)
    {
        _onness = Math.Clamp(_onness + (Toggle.IsOn ? step : -step), 0, 1);
        Knob.At(float.Lerp(-Travel, Travel, _onness), 0);
        Lit.Alpha = _onness;
    }
}

namespace Wendamar;

/// <summary>Darkens the board except for one clear shape, and explains what lies there. Its owner closes it.</summary>
sealed partial class FullscreenTutorial : Component
{
    const float HighlightScale = 0.9f;

    /// <summary>From the highlight's centre to the panel's, in world units on the overlay's plane.</summary>
    const float PanelDistance = 0.9f;

    const float FadeDuration = 0.5f;

    /// <summary>Keeps a hasty tap from closing the tutorial unread.</summary>
    const float ReadingPause = 0.3f;

    /// <summary>The share of its opacity that a bystander loses under the fully shown overlay.</summary>
    const float BystanderFade = 0.85f;

    public Image textPanel = null!;
    public Text text = null!;
    public Node spotLight = null!;
    public Node rectangle1 = null!;
    public Node rectangle2 = null!;
    public TutorialShield Shield = null!;

    /// <summary>Says how to go on, once a tap would. It sits on the panel's edge away from the target.</summary>
    public Node ClosingHint = null!;

    FadeTarget[] _fadeTargets = [];

    /// <summary>Whether the panel stands above the highlight, and so grows upward with more lines.</summary>
    bool _textAbove;

    /// <summary>What the clear shape would light besides its target. It fades while the overlay is up.</summary>
    public Node[] Bystanders { get; set; } = [];

    /// <summary>Ends when the overlay is fully shown over the target, which is a world position.</summary>
    public IEnumerator ShowFlow(string str, Vector3 target, TutorialSpotLightType type, float scale, bool showTextAbove)
    {
        _targetSpotLight(target, type, scale, showTextAbove);
        return ShowFlow(str);
    }

    public IEnumerator ShowFlow(string str)
    {
        _setColorA(0);
        ClosingHint.Alpha = 0;
        text.Value = str;
        FitPanelToText();
        yield return ComponentsAnimator.Drive(() => Actions.ActNumber(0, 1, FadeDuration, Actions.Linear), _setColorA);
        yield return ComponentsAnimator.Drive(
            () => Actions.ActNumber(0, 1, ReadingPause, Actions.Linear), alpha => ClosingHint.Alpha = alpha);
    }

    protected override void Awake()
    {
        _fadeTargets = [.. Node.AllBelow<Image>().Select(sprite => new FadeTarget(sprite))];
        _setColorA(0);
    }

    protected override void OnDisable() => _setColorA(0);

    void _setColorA(float a)
    {
        foreach (var bystander in Bystanders)
            bystander.Alpha = 1 - BystanderFade * a;
        foreach (var target in _fadeTargets)
            target.Apply(a);
        text.Color = text.Color.WithAlpha(a);
    }

    void _targetSpotLight(Vector3 target, TutorialSpotLightType type, float scale, bool showTextAbove)
    {
        Node[] highlights = [spotLight, rectangle1, rectangle2];
        var highlight = highlights[(int)type];
        foreach (var shape in highlights)
            shape.Active = shape == highlight;
        highlight.LocalScale = new(scale * HighlightScale);

        var panel = textPanel.Node.Position;
        var centre = Helper.PointOnPlaneBetweenTwoPoints(new Plane(Vector3.UnitZ, -panel.Z), target, Camera.Position);
        highlight.Position = centre;
        _textAbove = showTextAbove;
        textPanel.Node.Position = panel with { Y = centre.Y + (showTextAbove ? PanelDistance : -PanelDistance) };
        ClosingHint.At(showTextAbove ? Anchor.Top : Anchor.Bottom, 0, 0);
    }
}

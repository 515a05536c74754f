/*
 * Turns a progress of 0 to 1 into the radial image's fill, and moves a particle glow along with
 * the fill's leading end. AnimateProgress sets the fill through UpdateProgress on each frame, then
 * places the glow from that same fill.
 */
namespace Wendamar;

/// <summary>The map's level number, in a ring that fills clockwise from the bottom.</summary>
sealed partial class BIgProgressMap : Component
{
    const float SHIFT_FROM_START = 0.088f;
    const float SHIFT_FROM_END = 0.088f;
    const float FillSeconds = 0.5f;
    const float GlowInset = 9.6f;
    const float BottomAngle = 1.5f * MathF.PI;
    const string NewLevelAnimation = "new_level";

    public Text Text = null!;
    public Image ImgFull = null!;
    public ParticleEmitter Glow = null!;

    float img_radius;

    /// <summary>
    /// Maps progress onto the part of the circle between the two end shifts: 0 gives 0.088, 0.5
    /// gives 0.5 and 1 gives 0.912.
    /// </summary>
    public void UpdateProgress(float progress) =>
        ImgFull.FillAmount = SHIFT_FROM_START + (1 - SHIFT_FROM_START - SHIFT_FROM_END) * progress;

    public void UpdateLevel(int level) => Text.Value = $"{level}";

    public IEnumerator AnimateProgress(float from, float to)
    {
        Glow.Play();
        for (var progress = Actions.ActNumber(from, to, FillSeconds); progress.MoveNext();)
        {
            UpdateProgress(progress.Current);
            // Subtracting turns the glow clockwise from the bottom: a fill of 0.25 gives 270 - 90
            // = 180 degrees, the left side.
            var (sin, cos) = MathF.SinCos(BottomAngle - ImgFull.FillAmount * MathF.Tau);
            Glow.Node.LocalPosition = new Vector3(cos, sin, 0) * img_radius;
            yield return null;
        }
        Glow.Stop();
    }

    /// <summary>Draws the eye to a number that has just gone up.</summary>
    public void Celebrate() => Node.Get<Animator>().Play(NewLevelAnimation);

    protected override void Awake() => img_radius = ImgFull.Node.Size.X / 2 - GlowInset;
}

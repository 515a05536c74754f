/*
 * Shows and switches the targeted advertisements setting, which GDPRPolicy holds. Flip writes it
 * there, then redraws from what it reads back.
 */
namespace Wendamar;

/// <summary>The row of a settings popup that allows or forbids targeted advertisements.</summary>
sealed class OnOffTargetedAds : Component
{
    public Toggle Btn = null!;
    public Text Text = null!;

    public static OnOffTargetedAds Build(Node parent) => parent.Spawn<OnOffTargetedAds>((row, node) =>
    {
        (row.Text, row.Btn) = SettingsRow.Fill(node, "");
        row.Btn.Clicked += row.Flip;
    });

    public void UpdateOnOffEffects()
    {
        Btn.IsOn = GDPRPolicy.Instance.TargetedAds;
        Text.Value = $"Targeted Ads : {(Btn.IsOn ? "ON" : "OFF")}";
    }

    void Flip()
    {
        GDPRPolicy.Instance.TargetedAds = !GDPRPolicy.Instance.TargetedAds;
        UpdateOnOffEffects();
    }
}

/*
 * Builds one day's cell with three complete looks stacked in the same place and shows one of them
 * at a time. The button belongs to the face underneath, so it serves all three looks. Build
 * chooses none of them; SetCollected, CanCollect or SetDibabled must be called to pick one, as
 * DailyBonusAdapter.PlayEnter does before the popup enters.
 */
namespace Wendamar;

/// <summary>One day of the daily bonus: collected, due, or still to come.</summary>
sealed class DailyBonusCell : Component
{
    /// <summary>
    /// The same day's text once per look, since each look has its own lettering. A change of the
    /// words has to go to all of them.
    /// </summary>
    public Text[] TxtDay = [];
    public Button Btn = null!;
    public Node Collected = null!;
    public Node CanCollected = null!;
    public Node Disabled = null!;

    /// <param name="day">Counts from 0.</param>
    public static DailyBonusCell Build(Node parent, int day, string chestSprite, Vector2 size) =>
        parent.Spawn<DailyBonusCell>((cell, node) =>
        {
            var face = node.Child("face").Sized(size.X, size.Y);
            // On the face and not on a look, so that switching looks never takes the button away.
            cell.Btn = face.Pressable();

            cell.Collected = AddLook(Art.Ui["inset"], TextStyles.OnCream(24));
            AddChest(cell.Collected).Faded(0.35f);
            cell.Collected.Picture(Art.Icons["check"], 64).At(0, -16);

            cell.Disabled = AddLook(Art.Skin("button", Tone.Plum, "-large"), TextStyles.On(Tone.Plum, 24));
            cell.Disabled.Glow(size.Y * 0.8f).At(0, -10).Faded(0.35f);
            AddChest(cell.Disabled);

            cell.CanCollected = AddLook(Art.Skin("button", Tone.Gold, "-large"), TextStyles.On(Tone.Gold, 24));
            cell.CanCollected.Glow(size.Y, Color.White).At(0, -10);
            AddChest(cell.CanCollected).Looping((hop, chest) => hop.Beckon(chest));
            // Plays from the moment Show turns this look on, so the other two looks have no
            // twinkle to stop.
            cell.CanCollected.Particles(Effects.Twinkle with { Area = size * 0.8f }, playsOnEnable: true);
            cell.CanCollected.CallToAction("Collect", 112, 42).At(Anchor.Bottom, 0, 16);

            Node AddLook(Sprite tile, TextStyle lettering)
            {
                var look = face.Picture(tile, size.X, size.Y).Node;
                // Days count from 0 but read from 1, so day 6 says Day 7. The array is rebuilt
                // with one more text per call, in the order collected, disabled, collectable.
                cell.TxtDay = [.. cell.TxtDay, look.Text($"Day {day + 1}", lettering, 110).At(Anchor.Top, 0, -28)];
                return look;
            }

            // The size follows the cell's height and leaves 78 units for the lettering and the
            // margins: 90 in a cell of 168, 138 in one of 216.
            Image AddChest(Node look) => look.Picture(Art.Chests[chestSprite], size.Y - 78).At(0, -12);
        });

    public void SetCollected() => Show(Collected);

    /// <summary>
    /// Asks nothing, unlike the property of this name in DailyBonus: it switches the cell to its
    /// collectable look.
    /// </summary>
    public void CanCollect() => Show(CanCollected);

    public void SetDibabled() => Show(Disabled);

    void Show(Node look)
    {
        // Sets all three each time, so the result does not depend on the look shown before. The
        // argument has to be one of these three nodes, or the cell ends up blank.
        foreach (var other in (Node[])[Collected, CanCollected, Disabled])
            other.Active = other == look;
    }
}

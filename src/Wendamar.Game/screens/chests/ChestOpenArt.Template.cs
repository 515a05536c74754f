/*
 * Builds the stage on which a chest is opened, with the parts of every chest type stacked in the
 * same layers. Fill creates the nodes, stores a look for each type and then hands the moving parts
 * to Animate as a Scenery. Later, SetEChestType leaves only one type's parts active, so the same
 * animations serve all types. PlayOpen relies on everything that Fill sets, so the component has
 * to be made through Fill.
 */
namespace Wendamar;

sealed partial class ChestOpenArt
{
    const float GroundY = -320;
    const float ChestScale = 1.35f;

    /// <summary>From the ground up to the seam between base and lid, before the chest is scaled.</summary>
    const float SeamHeight = 104;

    /// <summary>
    /// The seam's height on the stage, after scaling: -320 + 104 * 1.35 = -179.6. The halo, shock
    /// wave and fireworks are centred here because they lie outside the scaled chest node.
    /// </summary>
    const float SeamY = GroundY + SeamHeight * ChestScale;

    public static ChestOpenArt Fill(PopupFrame frame)
    {
        var body = frame.Body;
        var art = body.Add<ChestOpenArt>();
        art._ah = body.Animated();
        // A second animator on a node of its own, so that the opening can play while the body's
        // animator loops the idle state.
        art._openingAh = body.Child("opening").Animated();

        frame.Backdrop.Node.Fill(Palette.Night.WithAlpha(0.88f));
        var halo = body.Glow(760, Palette.Plum).At(0, SeamY).Node;
        var sunburst = AddSunburst(body).At(0, SeamY + 130).Hidden();
        var title = body.Child("title").At(0, 400);
        var chest = body.Child("chest").At(0, GroundY).Scaled(ChestScale);
        var seam = chest.Child("seam").At(0, SeamHeight);
        var (openLid, bases) = (seam.Child("open lid").Hidden(), seam.Child("base"));
        var (lid, light) = (seam.Child("lid"), seam.Child("light").Hidden());
        var (beams, treasure) = (light.Child("beams"), light.Child("treasure"));
        seam.Particles(Effects.Twinkle with { Area = new(380, 300) }, playsOnEnable: true);
        // Three slots, because the largest opening raises three prizes and Animate looks them up
        // by index. Gifts beyond the third are not shown.
        art._prizes = [AddPrize(body), AddPrize(body), AddPrize(body)];

        // Stretched over the body so that a tap anywhere on it counts, both to open the chest and
        // to collect.
        art.BtnClaim = body.Child("claim").Stretched().Add<Button>();
        var stage = new Scenery(
            frame.Backdrop.Node, halo, sunburst, title, chest, lid, openLid, light, beams,
            OpenHint: AddHint(art.BtnClaim.Node, "Tap to open"),
            ClaimHint: AddHint(art.BtnClaim.Node, "Tap to collect"));

        var sounds = PBCommon.Instance;
        // Each type needs a look, as PlayOpen finds it by key and would throw for one that is
        // missing.
        AddLook(EChestType.DailyRegular, "present", "Daily Bonus",
            sounds.DailyBonusRegularPrizeIn, sounds.DailyBonusRegularPrizeOpen);
        AddLook(EChestType.DailyFinal, "grand", "Grand Chest",
            sounds.DailyBonusFinalChestIn, sounds.DailyBonusFinalChestOpen);
        AddLook(EChestType.LevelChest, "levels", "Levels Chest", sounds.LevelChestIn, sounds.LevelChestOpen);
        AddLook(EChestType.StarsChest, "stars", "Stars Chest", sounds.StarChestIn, sounds.StarChestOpen);
        AddLook(EChestType.StarsTournamentChest, "tournament", "Tournament Prize",
            sounds.StarsTournamentChestIn, sounds.StarsTournamentChestOpen);

        // Comes last because it reads both animators and the prize slots, and puts the flash over
        // what is already there.
        art.Animate(stage);
        return art;

        // Part builds the sprite's key from the two names, so "present" and "lid" give
        // "present-lid". Whatever is left out of the parts list would stay visible for the other
        // chest types.
        void AddLook(EChestType type, string sprite, string name, AudioClip inSound, AudioClip openSound)
        {
            Node Part(Node layer, string part) => layer.Picture(Art.Chests[$"{sprite}-{part}"]).Node;
            var ribbon = title.Ribbon(name, 480).Node.Parent!;
            Node[] parts =
                [ribbon, Part(openLid, "lid-open"), Part(bases, "base"), Part(lid, "lid"), Part(beams, "glow")];
            // Only the daily present goes without treasure inside. Each other type gets its own
            // picture of it, to be switched with that type's parts.
            if (type != EChestType.DailyRegular)
                parts = [.. parts, treasure.Picture(Art.Chests["treasure"]).Node];
            art._looks[type] = new(parts, inSound, openSound);
        }
    }

    static Node AddSunburst(Node body)
    {
        var sunburst = body.Child("sunburst");
        sunburst.Rays(1000, Palette.Gold).Faded(0.6f).Spinning(-14);
        sunburst.Glow(720, Palette.Gold).Faded(0.7f);
        return sunburst;
    }

    /// <summary>
    /// The opening moves and scales the outer node while the inner one bobs, so the two motions
    /// don't overwrite each other. Keep exactly one particle emitter below the prize: AddRise
    /// fetches it with Single, which throws on none or several.
    /// </summary>
    static PrizeUI AddPrize(Node body)
    {
        var prize = body.Child("prize").Hidden();
        var floating = prize.Child("floating").Looping((drift, node) => drift.Bob(node, 8, 2));
        floating.Glow(250).Faded(0.75f);
        var image = floating.Picture(null, 146);
        prize.Particles(Effects.Sparkles with { Radius = 46 });
        return new(prize, image, floating.Label("", 42, 170).At(0, -92));
    }

    /// <summary>
    /// Starts hidden; the rattle shows the opening hint, and the burst shows the collecting hint
    /// after WaitBeforeContinue.
    /// </summary>
    static Node AddHint(Node button, string words)
    {
        var hint = button.Child("hint").At(0, -420).Hidden();
        hint.Label(words, 36, 420).Looping((breath, label) => breath.Pulse(label));
        return hint;
    }

    /// <summary>The parts that the animations move.</summary>
    sealed record Scenery(
        Node Backdrop, Node Halo, Node Sunburst, Node Title, Node Chest, Node Lid, Node OpenLid, Node Light,
        Node Beams, Node OpenHint, Node ClaimHint);
}

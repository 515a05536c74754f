namespace Wendamar;

/// <summary>What the weekly challenge's two popups have in common.</summary>
static class WeeklyPieces
{
    /// <summary>The title, and under it the place for a challenge's big picture.</summary>
    public static Image Heading(Node body)
    {
        var picture = body.Picture(null, 430, 236).At(Anchor.Top, 0, -194);
        picture.Node.Particles(Effects.Twinkle with { Area = new(380, 190), Rate = 4 }, playsOnEnable: true);
        body.Ribbon("WEEKLY CHALLENGE", 470);
        return picture;
    }

    /// <summary>The note that stands in for what cannot be shown without the trusted clock.</summary>
    public static Node Connecting(Node parent)
    {
        var note = parent.Child("connecting");
        note.Picture(Art.Icons["offline"], 120).At(0, 30).Looping((loop, cloud) => loop.Bob(cloud));
        note.Ink("Connecting...", 28, Popups.InnerWidth).At(0, -60);
        return note;
    }
}

namespace Wendamar;

sealed partial class Map
{
    const float TopBarY = 502;

    /// <summary>The PLAY button's height above the floor of the room that the banner leaves, in pixels.</summary>
    const float PlayY = 97;

    /// <summary>How far from the middle the medallions stand along the two sides.</summary>
    const float SideX = 238;

    AnimationState Entrance => _ah.State(EnterAni);

    /// <summary>The stage but for the banner's strip: what stands on the garden's floor stands on the room's.</summary>
    Node _room = null!;

    public static Map Build(Node parent) => parent.Spawn<Map>((map, root) =>
    {
        Canvas.CoverStage(root, (int)EDepthSorting.MAP);
        map._ah = root.Animated();

        map.AddGarden();
        map.AddRoom();
        map.BIgProgress = BIgProgressMap.Build(map.Slot(0, 120, appearsAt: 0.05f));
        map.NoAds = Medallion(map.Slot(-SideX, 160, appearsAt: 0.25f), Art.Icons["no-ads"]);
        map.InappPurchaseButton = InAppPurchaseOfferButton.Build(map.Slot(SideX, 160, appearsAt: 0.25f));
        map.BtnPlay = map.Slot(0, PlayY, appearsAt: 0.28f, onFloor: true).Button(Tone.Green, "PLAY", 300, 104);
        map.CrownRushPlayButtonElement = CrownRushPlayButtonElement.Build(map.BtnPlay.Node).At(-128, 62);
        map.StarTournamentButton = StarTournamentButton.Build(map.Slot(SideX, 290, appearsAt: 0.2f));
        map.Stars = StarsMap.Build(root).At(0, -70);
        map.AddRewards();
        map.AddBars();
        map.AddFlights();
        map.AddDawn();
    });

    /// <summary>A round button for the map's sides.</summary>
    static Button Medallion(Node parent, Sprite icon)
    {
        var medallion = parent.Picture(Art.Ui["medallion"]).Named(icon.Name);
        medallion.Node.Picture(icon, 68);
        return medallion.Pressable();
    }

    /// <summary>A place for a widget, which springs up there during the map's entrance.</summary>
    /// <param name="onFloor">Whether y is counted from the room's floor rather than from the stage's middle.</param>
    Node Slot(float x, float y, float appearsAt, bool onFloor = false)
    {
        var slot = onFloor ? _room.Child("slot").At(Anchor.Bottom, x, y) : Node.Child("slot").At(x, y);
        Entrance.Sprout(slot, appearsAt);
        return slot;
    }

    void AddGarden()
    {
        var garden = Garden.Build(Node);
        Entrance
            .MoveX(garden.LeftCloud, (0, -50), (0.55f, 0, Ease.Out))
            .MoveX(garden.RightCloud, (0, 50), (0.55f, 0, Ease.Out))
            .Hop(garden.Rabbit, 34, at: 0.08f)
            .Emit(0, garden.Fireflies);
    }

    void AddRoom()
    {
        var room = Node.BannerRoom();
        Node.Add(new RTAutoScreenChange { Listeners = [room] });
        _room = room.Node;
    }

    void AddBars()
    {
        var bar = Node.Child("top bar").At(0, TopBarY);
        bar.Picture(Art.Ui["top-bar"]);
        Wallet = Wallet.Build(bar).At(-188, 0);
        LivesWallet = LivesWallet.Build(bar).At(22, 0);
        Settings = bar.Button(Tone.Blue, Art.Icons["glyph-gear"], 52).At(258, 0);
        AddTestButtons(bar);
        Entrance.MoveY(bar, (0.05f, 90), (0.35f, 0, Ease.Out));
    }

    /// <summary>Takes over from the transition's cover, and lets the garden come out of the dark.</summary>
    void AddDawn()
    {
        var dark = Node.Fill(Palette.Night).Faded(0);
        Entrance.Fade(dark, (0, 1), (0.25f, 0));
    }
}

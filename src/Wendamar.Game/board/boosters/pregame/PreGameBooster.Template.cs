/*
 * Builds one booster tile with the marks for all its states stacked on one face. Nothing is chosen
 * here: UpdateMarks later switches the marks on and off, which is why several of them share a
 * place.
 */
namespace Wendamar;

sealed partial class PreGameBooster
{
    public static PreGameBooster Build(Node parent) => parent.Spawn<PreGameBooster>((booster, node) =>
    {
        const float Size = 116, Corner = 42, Foot = -58;
        var face = node.Sized(Size, Size).Child("face").Sized(Size, Size);
        // The button is also disabled while the booster is free, when it must not look unusable;
        // UpdateMarks tints the picture of a locked one itself.
        booster.boost_btn = face.Pressable(new Button { GreysWhenDisabled = false }).OnClick(booster.OnClick);
        booster._unselectedBG = face.Picture(Art.Ui["panel"], Size, Size).Node;
        booster._selectedBG = face.Picture(Art.Skin("button", Tone.Gold, "-large"), Size + 4, Size + 4).Node;
        booster.boost_img = face.Picture(null, 90).At(0, Buttons.FaceLift);

        var locked = booster._lockContainer = face.Child("locked");
        locked.Picture(Art.Icons["lock"], 54).At(0, 2);
        (var level, booster.boost_lock_txt) = locked.Caption("", 96);
        level.At(0, Foot);

        (booster._boostAmountContainer, booster.boost_amount_txt) = face.Badge("", 38);
        booster._boostAmountContainer.At(Corner, -Corner - 4).Scaled(1.15f);
        // Sits on the badge's spot. An unselected booster without stock has both active, the badge
        // then with empty text.
        booster.boost_plus = face.Picture(Art.Skin("button", Tone.Green), 64, 62).Node;
        booster.boost_plus.At(Corner, -Corner - 4).Scaled(0.72f);
        booster.boost_plus.Picture(Art.Icons["glyph-plus"], 42).At(0, Buttons.FaceLift);

        booster.boost_selected = face.Picture(Art.Icons["check"], 52).At(Corner, -Corner).Node;
        booster.boost_selected.Add<Animator>().State("in").Sprout(booster.boost_selected).AtStart();

        (booster.LimitedTimeContainer, booster.LimitedTimeTxT) = face.Caption("", 112);
        // Shares the foot with the level caption, as a booster is never locked and free at once.
        booster.LimitedTimeContainer.At(0, Foot);
    });
}

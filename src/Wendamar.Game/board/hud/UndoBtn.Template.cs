/*
 * Builds the undo button from two looks of equal size, grey and blue, which SetUndoEnable
 * cross-fades.
 */
namespace Wendamar;

sealed partial class UndoBtn
{
    public static UndoBtn Build(Node parent) => parent.Spawn<UndoBtn>((undo, node) =>
    {
        undo.Btn = node.Child("undo").Sized(ButtonWidth, ButtonHeight).Pressable();
        undo.DisabledImg = Look(undo.Btn.Node, Art.Ui["button-grey"]);
        // Starts transparent to agree with _enable, which is false until SetUndoEnable sets it.
        undo.EnabledImg = Look(undo.Btn.Node, Art.Skin("button", Tone.Blue)).Faded(0);
        undo.AddCountAndPrice(undo.Btn.Node);
    });

    static Node Look(Node button, Sprite skin)
    {
        var look = button.Picture(skin, ButtonWidth, ButtonHeight).Node;
        look.Picture(Art.Icons["glyph-undo"], 40).At(0, Buttons.FaceLift - 1);
        return look;
    }
}

namespace Wendamar;

sealed partial class StarTournamentList
{
    const float Width = 492;
    const float Rim = 5;

    public static StarTournamentList Build(Node parent, float height) =>
        parent.Spawn<StarTournamentList>((list, node) =>
        {
            // Just over the edge, so that no sliver of the rows shows beyond a pinned copy.
            const float Inset = StarTournamentListElement.Height / 2 - 2;
            node.Picture(Art.Ui["inset"], Width, height);
            var view = list._scrollView = node.ScrollList(Width, height - 2 * Rim, spacing: 4);
            list._elements = [.. Enumerable.Range(0, Rows).Select(_ => StarTournamentListElement.Build(view.Content))];

            // The copies lie inside the view, so that the list follows a drag or the wheel over them too.
            list._userElementTop = StarTournamentListElement.Build(view.Node).At(Anchor.Top, 0, -Inset).Hidden();
            list._userElementBottom = StarTournamentListElement.Build(view.Node).At(Anchor.Bottom, 0, Inset).Hidden();

            list._offlineNote = node.Child("offline");
            list._offlineNote.Picture(Art.Icons["offline"], 130).At(0, 50);
            list._offlineNote.Ink("No connection", 28, Popups.InnerWidth).At(0, -50);
        });
}

namespace Wendamar;

/// <summary>The pictures of the table and of what stands around the cards.</summary>
static class BoardArt
{
    public static Atlas Atlas => Atlas.Named("board");
}

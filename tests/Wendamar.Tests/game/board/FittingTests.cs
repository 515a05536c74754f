/*
 * Checks the upright layout of a level: bar, strip and board at fixed stage heights, and a game
 * container of 10.8 units less 0.58.
 */
namespace Wendamar.Tests;

public class FittingTests
{
    [Fact]
    public void The_bar_the_strip_and_the_board_stand_one_under_another_and_leave_the_banner_its_room()
    {
        using var game = Play.Level(Boards.Row("2C"));
        var frame = game.Find<FitTheVerticalParents>()!;
        Node[] parts = [frame.Top, frame.BoardStrakAndStars, frame.BoardCards];
        Assert.Equal([502, 423, -50], parts.Select(FitTheVerticalParents.StageY));
        Assert.Equal(10.8f - 0.58f, frame.GameContainer.Size.Y, 0.001f);
        Assert.Equal(new Vector3(0, -0.5f, 0), game.Board.TBoard.Position);
    }
}

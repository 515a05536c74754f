/*
 * Builds the rabbit's puppet and binds each of its movements to the state name that the rest of
 * the class plays.
 */
namespace Wendamar;

sealed partial class Rabbit
{
    /// <summary>The state in which it watches a carrot come.</summary>
    const string ExpectName = "rabbit_expect";

    public static Atlas Sprites => Atlas.Named("rabbit");

    public static Rabbit Build(Node parent) => parent.Spawn<Rabbit>((rabbit, node) =>
    {
        rabbit._sorting = node.Add<SortingGroup>();
        var pixels = node.Pixels();
        var puppet = new RabbitPuppet(pixels);
        // An empty node: _catch reads its position, angles and scale as the end of a carrot's
        // flight.
        rabbit.FlyTo = pixels.Child("mouth").At(0, -17)
            .Turned(RabbitPuppet.CarrotAngle).Scaled(RabbitPuppet.CarrotScale);

        var ac = rabbit._ac = node.Animated();
        puppet.Appear(ac.State(rabbit_appear));
        puppet.Blink(ac.State(rabbit_Idle[0]));
        puppet.LookAbout(ac.State(rabbit_Idle[1]));
        puppet.HopForJoy(ac.State(rabbit_Idle[2]));
        puppet.Refuse(ac.State(rabbit_clicked));
        puppet.Expect(ac.State(ExpectName));
        // PlayCollected sets the trigger and waits for this signal before it returns to idling.
        puppet.Eat(ac.State(CollectTrigger).On(CollectTrigger)).Signal(RabbitPuppet.EatSeconds, CollectFinished);
        // PlayDisapear ends at this signal, 0.3 seconds in, while the hop plays on.
        puppet.HopAway(ac.State(rabbit_gone)).Signal(0.3f, flip_trigger);
    });
}

/*
 * Puts one motorcycle through its moves in a single unbroken ride and reads the controller's state
 * along the way. The moves flow into each other, from gas, wheelie and jump to drift, lean, first
 * person and a full stop. Some keys stay held across several steps until Release or LetGo, so
 * moving a step changes the speed and place at which the next one begins.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Riding;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>Everything a motorcycle can do, from the grid of the stadium onwards.</summary>
public sealed class RideJourney : IJourney
{
    public void Play(Stage stage)
    {
        var player = stage.Start().ReachMenu();
        var bike = player.StartRide("Stunt").Require<MotoController>();
        var status = bike.Node.Require<MotoStatus>();
        var camera = Engine.Rendering.Camera.Main;
        player.Picture("grid");

        player.PointAt("Gas");
        player.Hold(Key.Pointer, 1.2f);
        player.Expect("the gas button to pull away", bike.currentSpeed > 5);
        player.Picture("pulling-away");

        // W stays down through the wheelie and until the jump is pictured.
        player.Hold(Key.W);
        player.Hold(Key.LeftShift);
        player.Wait(1.5f);
        player.Drag(new Vector2(400, 300), new Vector2(230, 280));
        player.Expect("the front wheel to be up", bike.Node.Forward.Y > 0.35f);
        player.Picture("wheelie");
        player.Release(Key.LeftShift);

        // Height is asked for as well, so a short hop off the ground does not pass for the jump.
        player.WaitFor("the jump", () => bike.isAirborne && bike.Node.Position.Y > 4);
        player.Drag(new Vector2(400, 300), new Vector2(560, 300));
        player.Picture("jump");
        player.Release(Key.W);
        player.WaitFor("the landing", () => !bike.isAirborne);
        player.Wait(0.3f);

        player.Hold(Key.D);
        player.Hold(Key.Space, 0.9f);
        player.Expect("the rear tyre to slide", bike.IsSkidding);
        player.Picture("drift");

        player.Hold(Key.W, 1.5f);
        // Leaning to the right is negative: -25 passes, 25 does not.
        player.Expect("a lean to the right", bike.turnLeanAmount < -20);
        player.Picture("lean");

        player.Tap(Key.C);
        player.Release(Key.D);
        player.Hold(Key.S, 1);
        player.Expect("the wide view of first person", camera.FieldOfView >= 90);
        player.Picture("first-person");

        player.Tap(Key.C);
        // LetGo comes before Space is held, since afterwards it would drop the brake again.
        player.LetGo();
        player.Hold(Key.Space);
        player.WaitFor("the bike to stop", () => bike.currentSpeed < 0.1f);
        player.Drag(new Vector2(400, 300), new Vector2(850, 290));
        // A negative dot product means that the camera looks against the bike's direction; -1
        // would be straight at its front.
        player.Expect("to see the bike from the front", Vector3.Dot(camera.Node.Forward, bike.Node.Forward) < 0);
        player.Picture("looking-around");
        player.Expect("the rider to have stayed on", !status.dislodged);
    }
}

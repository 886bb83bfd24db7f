/*
 * Works through the cube's controls: numbered buttons, joystick, dial, switch, toggle and slide
 * buttons. The cube is turned left twice before the last three.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class FidgetCubePlay() : Playthrough("FidgetCube")
{
    public override void Play(TestGame game)
    {
        var (manager, cube) = (Find.The<CubeToyManager>(), Find.The<CubeRotate>());
        foreach (var (index, state) in CubeRotate.ButtonStates.Index())
        {
            // The buttons are named from 1 but the states are indexed from 0, so state 0 belongs
            // to button 1.
            var button = Find.Named($"{index + 1}")!;
            game.Tap(button);
            game.Check(button.Need<Animator>().CurrentName == state, $"button {index + 1} sinks");
        }

        game.Press(game.PointOf(Find.Named("Forward")!));
        game.Wait(0.2f);
        game.Check(manager.joyStick.Up.AngleTo(Vector3.Up) > 10, "the joystick leans");
        game.Release();
        game.Until(() => manager.joyStick.Up.AngleTo(Vector3.Up) < 1, "the joystick springs back", 1);

        game.Press(game.PointOf(cube.TiltButtons[0]));
        game.MoveTo(game.PointOf(cube.TiltButtons[1]));
        // The finger slides from one tilt button to the next without lifting; a turn either way
        // counts.
        game.Check(cube.L.Tilt.X == 15 && MathF.Abs(cube.L.Angle) > 45, "the dial tips and turns");
        game.Release();
        game.Wait(0.1f);
        game.Check(cube.L.Tilt == Vector3.Zero, "the dial comes level");

        game.Tap(Find.Named("Turn left")!, times: 2);
        // Lets the cube finish turning before the switch is tapped.
        game.Wait(0.6f);
        game.Tap(cube.SwitchOff);
        game.Wait(0.2f);
        game.Check(cube.SwitchOn.IsActive, "the switch flips on");
        game.Tap(manager.bigToggle);
        game.Wait(0.2f);
        // DeltaAngle reads an angle of 330 as -30, so the test works however the angle is
        // reported.
        game.Check(Maths.DeltaAngle(0, manager.bigToggle.LocalEuler.X) < -25, "the toggle rocks");
        game.Snap();
        // The two halves of the switch take turns, so the one now showing is tapped.
        game.Tap(cube.SwitchOn);
        game.Check(cube.SwitchOff.IsActive, "the switch flips off");
        foreach (var slide in Find.AllNamed("Slide button"))
        {
            game.Tap(slide);
            game.Check(slide.LocalPosition.X > CubeToyManager.SlideRest + 0.05f, "a slide button sinks");
        }
    }
}

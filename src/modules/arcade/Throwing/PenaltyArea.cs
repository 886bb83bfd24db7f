/*
 * Builds a football pitch with its markings, stand, goal and crowd noise in the constructor, then
 * lets a scene add to it and celebrate goals. The constructor makes the stand, the goal and the
 * sound source that the instance methods work on. The ball's spot is at the origin and the goal
 * lies along +Z, so shots travel away from the camera. Whatever hangs on the goal, such as the
 * mouth trigger and the keeper, is placed relative to the goal line.
 */
namespace Dawdle.Arcade;

/// <summary>The goalmouth that the three football toys share, seen from behind the penalty spot.</summary>
sealed class PenaltyArea
{
    public const float BallRadius = 0.36f;
    const float GoalZ = 9;
    const float Width = 6.4f;
    const float Height = 2.9f;
    const float Depth = 1.7f;
    /// <summary>
    /// Negative, so that the box reaches 1.1 behind the spot and the ball stands inside it.
    /// </summary>
    const float BoxFront = -1.1f;

    readonly SceneObject stand;
    readonly SoundSource sound;

    public PenaltyArea(Stage stage)
    {
        stage.View(new(0, 3.2f, -6), new(0, 0.65f, 6), 50);
        stage.Ambience.ShadowArea = (new(0, 0, 5), 8);
        Stadium.Pitch(stage.Root, 30, 28).At(0, 0, 1);
        // The goal line, the six-yard box, the penalty box with its arc, and the spot the ball stands on.
        var box = Outline.Rectangle(13, GoalZ - BoxFront).Border(0.12f).Moved(0, (GoalZ + BoxFront) / 2);
        // The rectangle covers z from -1.1 to 6.9 and cuts away the part of the ring inside the
        // box, leaving the arc on the camera's side.
        var arc = Outline.Circle(2.5f, detail: 1.5f).Border(0.12f) - Outline.Rectangle(14, 8).Moved(0, BoxFront + 4);
        var lines = Outline.Rectangle(30, 0.14f).Moved(0, GoalZ) + Outline.Rectangle(6.9f, 3.6f).Border(0.12f).Moved(0, GoalZ - 1.73f)
            + box + arc + Outline.Circle(0.11f);
        Stadium.Chalk(stage.Root, lines);
        // AddRoof repeats the sizes 17 and 8, so change them together.
        stand = Stadium.Stand(stage.Root, 17, 8).At(0, 0, 13.5f);
        stage.Root.Barrier("Hoardings", new(30, 4, 1), new(0, 2, 14));
        Goal = Football.Goal(stage.Root, Width, Height, Depth).At(0, 0, GoalZ);
        // The trigger begins 0.6 behind the line, so a ball of radius 0.36 coming from the front
        // touches it only when its centre is 0.24 over.
        Mouth = Goal.Child("Mouth", new(0, 1.1f, 0.95f)).With(new BoxCollider(new(Width - 1, 2.2f, 0.7f)) { IsTrigger = true });
        sound = stage.Root.Sound(volume: 0.5f);
        var crowd = stage.Root.Sound(Sounds.CrowdLoop, volume: 0.25f);
        (crowd.Loop, crowd.PlayOnWake) = (true, true);
    }

    public static Vector3 Spot => new(0, BallRadius, 0);

    public SceneObject Goal { get; }

    /// <summary>A trigger that only a ball over the line can reach.</summary>
    public SceneObject Mouth { get; }

    /// <summary>Roofs the stand, for a view low enough to see the sky above it.</summary>
    public void AddRoof() => Stadium.Roof(stand, 17, 8);

    public void Celebrate(Vector3 at)
    {
        sound.PlayOneShot(Sounds.NetSwish);
        sound.Play(Sounds.Cheer);
        Effects.Confetti(1.3f).PlayAt(at);
        // The goal must have a child at this path, or the call fails on null.
        Goal.FindChild("Net/Back")!.TweenPunchPosition(new(0, 0, 0.35f), 0.4f);
        Stadium.Cheer(stand);
    }

    /// <summary>A keeper who shuffles from post to post.</summary>
    public void AddKeeper(Color shirt, float secondsAcross)
    {
        var skin = Color.Hex(0xF6C7A0);
        var figure = new Blob(shirt, 0.05f).Egg(new(0, 1.15f, 0), new(0.38f, 0.46f, 0.27f))
            .Colour(Palette.Ink).Box(new(0, 0.75f, 0), new(0.66f, 0.3f, 0.42f), 0.12f)
            .Colour(skin).Ball(new(0, 1.87f, 0), 0.32f)
            .Colour(Color.Hex(0x6B4A35)).Egg(new(0, 2.04f, 0.05f), new(0.33f, 0.21f, 0.32f))
            .BothSides().Colour(shirt).Limb(new(0.3f, 1.4f, 0), new(0.66f, 1.6f, -0.05f), 0.11f)
            .Colour(Color.White).Egg(new(0.78f, 1.75f, -0.08f), new(0.17f, 0.2f, 0.11f))
            .Limb(new(0.19f, 0.6f, 0), new(0.3f, 0.16f, 0), 0.12f)
            .Colour(Palette.Ink).Egg(new(0.33f, 0.09f, -0.08f), new(0.15f, 0.1f, 0.22f)).ToMesh(0.85f);
        // Kinematic, so that balls bounce off the keeper without pushing him out of his path.
        var keeper = Goal.Child("Keeper", new(-2, 0, -0.6f)).With(new BoxCollider(new(1.3f, 2.1f, 0.4f), new(0, 1.05f, 0)), new Body { IsKinematic = true });
        var look = keeper.Part("Figure", figure, Materials.Silicone());
        look.Part("Eyes", Shapes.Sphere(0.045f, 0.3f).Moved(0.11f, 1.88f, -0.29f).BothSides(), Materials.Plastic(Palette.Ink));
        look.Part("Smile", Shapes.Arc(0.1f, 0.018f, 210, 330, 0.3f), Materials.Plastic(Palette.Ink), new(0, 1.82f, -0.31f));
        look.Sign("1", 0.5f, Color.White, new(0, 1.2f, -0.3f));
        keeper.Add(new Animator()).State("Guard", secondsAcross * 2, time =>
        {
            // At time 0 this gives x = -2, at 0.5 it gives 2 and at 1 it is back at -2, so the
            // loop closes without a jump.
            keeper.LocalPosition = keeper.LocalPosition with { X = -2 * Maths.Cos(time * 360) };
            // Only the figure sways, six times a loop; the collider on the parent stays upright.
            look.LocalEuler = new(0, 0, 5 * Maths.Sin(time * 360 * 6));
        }).AsDefault().Looping();
    }
}

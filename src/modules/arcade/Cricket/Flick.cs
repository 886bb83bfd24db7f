/*
 * Turns a held pointer into a force and a direction. A press stores the first point, each later
 * frame replaces the second, and the results go into static properties that GameManager reads when
 * it launches the ball. On release OnFlick runs, and then the points are cleared for the next
 * swipe.
 */
using Dawdle.Arcade;

namespace Quillane;

/// <summary>Measures a swipe from its first point to its latest, and draws a trail under the finger.</summary>
abstract class Flick : MonoBase
{
    const int mMaxPositions = 2;

    public float _AngleDivisor = 0.5f;
    public MinMax _Force = new(1, 10);

    /// <summary>The lengths, as shares of the screen's height, that give the least and the most force.</summary>
    public MinMax _ForceLength = new(0.1f, 0.5f);
    public bool _DebugDraw = false;
    public required SceneObject _TrailParticle;
    public float _ParticleDistance = 5;

    readonly List<Vector3> mPositions = [];
    readonly List<Vector3> pointsList = [];
    Line? line;
    float mStartTime;
    bool isMousePressed;

    public static float pFlickForce { get; private set; }
    public static Vector3 pFlickVector { get; private set; }
    public float pFlickTime { get; private set; }

    public static float PSS(float inValue) => Maths.Clamp01(inValue / Screen.Height);

    public void ResetCanvas()
    {
        pointsList.Clear();
        if (line is not null) (line.PointCount, line.StartColor, line.EndColor) = (0, Color.White, new(0.5f, 0.5f, 0.5f));
    }

    protected abstract void OnFlick();

    protected override void OnWake()
    {
        line = Get<Line>();
        if (line is not null) (line.Enabled, line.PointCount, line.Width) = (true, 0, 1);
    }

    protected override void OnFrame()
    {
        var input = InputManager.Instance;
        if (!isMousePressed)
        {
            if (input.pInputState != InputManager.InputState.POINTER_DOWN) return;
            (isMousePressed, mStartTime) = (true, Clock.Now);
            mPositions.Add(input.pInputScreenPos);
        }
        else if (input.pInputState == InputManager.InputState.POINTER_UP)
        {
            (isMousePressed, pFlickTime) = (false, Clock.Now - mStartTime);
            // The release frame does not measure again, so OnFlick sees the force and vector from
            // the last frame on which the pointer was held.
            OnFlick();
            mPositions.Clear();
            return;
        }

        // The press frame gets here too and adds its point twice, so both ends exist and the swipe
        // begins at zero length.
        if (mPositions.Count < mMaxPositions) mPositions.Add(input.pInputScreenPos);
        else mPositions[^1] = input.pInputScreenPos;
        UpdateFlickForce();
        DrawSWipeTrail(input.pInputScreenPos);
    }

    float CalculateForce(Vector3 first, Vector3 last) =>
        Maths.Lerp(_Force.Min, _Force.Max, Maths.InverseLerp(_ForceLength.Min, _ForceLength.Max, PSS(Vector3.Distance(first, last))));

    void UpdateFlickForce()
    {
        var swipe = mPositions[^1] - mPositions[0];
        // With the default ranges, a swipe of 0.3 of the screen's height lies halfway between 0.1
        // and 0.5 and gives a force of 5.5.
        pFlickForce = CalculateForce(mPositions[0], mPositions[^1]);
        // Scaling x first pulls the aim towards straight: a swipe of (100, 100) becomes (50, 100),
        // or about (0.45, 0.89) once normalized.
        pFlickVector = (swipe with { X = swipe.X * _AngleDivisor }).Normalized;
    }

    void DrawSWipeTrail(Vector3 finger)
    {
        // The swipe is measured in every state, but the trail follows the finger only during play.
        if (!GameState.IsState(GameState.States.PLAYING)) return;
        _TrailParticle.Position = Camera.Main.ScreenToWorld(finger with { Z = _ParticleDistance });
        if (_DebugDraw) DrawCurve(finger with { Z = 100 });
    }

    void DrawCurve(Vector3 mousePos)
    {
        Log.Info(" Drawing Curve");
        if (!pointsList.Contains(mousePos)) pointsList.Add(mousePos);
        line?.SetPoints([.. pointsList]);
    }
}

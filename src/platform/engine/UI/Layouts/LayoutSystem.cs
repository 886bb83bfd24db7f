namespace Dawdle.Engine;

/// <summary>Settles canvases and layouts at the end of each frame, before it is drawn.</summary>
sealed class LayoutSystem : WorldSystem
{
    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Output) return;
        foreach (var canvas in World.Current.Index.OfType(typeof(Canvas)))
        {
            if (canvas.IsRunning) ((Canvas)canvas).FitScreen();
        }
        foreach (var layout in World.Current.Index.OfType(typeof(Layout)))
        {
            if (layout.IsRunning) ((Layout)layout).Arrange();
        }
    }
}

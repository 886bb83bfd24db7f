/*
 * Sets up SDL's video subsystem, a window and an OpenGL context as one unit that Dispose takes
 * down again. OpenWindow and OpenOffscreen each choose a driver policy and start the subsystem,
 * then hand over to the private constructor. From there on the object owns that start, so a failed
 * construction disposes itself before it throws. MakeCurrent must come before drawing whenever
 * another context has been made current on the thread.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Dawdle.Desktop;

/// <summary>A window and its OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GlContext : IDisposable
{
    const string OffscreenDriver = "offscreen";

    readonly SDL_GLContextState* context;

    GlContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        // These must be set before the window is created, since SDL picks its pixel format by
        // them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        // With no depth bits asked for, drawing straight to the window cannot count on a depth
        // test.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Window is not null) context = SDL_GL_CreateContext(Window);
        // Covers both failures, as the context also stays null when there is no window.
        if (context is null)
        {
            // Read before Dispose, whose own SDL calls could replace the message.
            var reason = SDL_GetError();
            Dispose();
            throw new DesktopException($"OpenGL 3.3 is not available: {reason}");
        }
        // Needs a current context, which SDL_GL_CreateContext has just provided.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public SDL_Window* Window { get; }

    /// <summary>A resizable window, 9:16 and as tall as suits the display. It never falls back to drawing unseen.</summary>
    public static GlContext OpenWindow(string title)
    {
        NativeHeap.Limit();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DesktopException($"There is no display to open a window on: {SDL_GetError()}");
        // SDL can start with these drivers although they show no window, so success above is not
        // enough.
        if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
        {
            // No object exists yet whose Dispose would balance the start.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DesktopException("There is no display to open a window on.");
        }
        SDL_Rect usable;
        // Nine tenths of the usable height, kept within 320 to 960 and cut to a multiple of 16 so
        // that the 9:16 width is exact: 1000 gives 900, then 896, and a width of 504.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? Math.Clamp(usable.h * 9 / 10, 320, 960) / 16 * 16 : 960;
        return new(title, height * 9 / 16, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A surface that needs no display.</summary>
    public static GlContext OpenOffscreen(int width, int height)
    {
        NativeHeap.Limit();
        // The driver is chosen during the start below, so the hint comes first; override priority
        // beats an environment variable.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Nobody polls for events here, so an interrupt turned into a quit event would be lost.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DesktopException($"Offscreen drawing is not available: {SDL_GetError()}");
        return new("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(Window, context)) throw new DesktopException($"The OpenGL context cannot be used: {SDL_GetError()}");
    }

    public void Swap() => SDL_GL_SwapWindow(Window);

    public void Dispose()
    {
        // Goes in reverse order of creation, and the null checks let it clean up after a
        // half-finished constructor.
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Window is not null) SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}

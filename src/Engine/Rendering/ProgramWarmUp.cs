namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Lets the game ask the renderer to spread the compiling of its shader programs over many frames while something
/// covers the world, so that the window keeps showing frames while the driver works; and tells the game when the light
/// of a new scene, which is worked out over many frames too, is ready to be seen.
/// </summary>
public sealed class ProgramWarmUp
{
    /// <summary>While on, the renderer compiles only as many programs a frame as its budget allows.</summary>
    public bool Spread { get; set; }

    /// <summary>Programs compiled since <see cref="Spread"/> was last turned on.</summary>
    public int Compiled { get; private set; }

    /// <summary>
    /// Programs that the last frame drawn wanted and did not have yet, and states of a draw that the driver was still
    /// building for it elsewhere.
    /// </summary>
    public int Waiting { get; private set; }

    /// <summary>Frames drawn since <see cref="Spread"/> was last turned on.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>
    /// How long a frame drawn while spreading may spend before it compiles no more programs; the first it wants is
    /// always compiled, so that every frame gets on. Nothing of the world is on show meanwhile, so a long frame costs
    /// only how smoothly the cover moves, and each frame saved is a whole drawing of the world saved.
    /// </summary>
    public TimeSpan CompileBudget { get; set; } = TimeSpan.FromMilliseconds(1500);

    /// <summary>How long a frame drawn while the world is on show may spend before it compiles no more programs.</summary>
    public static readonly TimeSpan PlayingCompileBudget = TimeSpan.FromMilliseconds(50);

    /// <summary>Whether a frame that has compiled so many programs and spent so long may compile one more.</summary>
    public bool MayCompile(int compiledThisFrame, TimeSpan spent) =>
        compiledThisFrame == 0 || spent < (Spread ? CompileBudget : PlayingCompileBudget);

    /// <summary>Starts counting anew and turns spreading on.</summary>
    public void Begin() => (Spread, Compiled, Waiting, FramesDrawn) = (true, 0, 0, 0);

    /// <summary>For the renderer: what a frame drawn while spreading compiled and left waiting.</summary>
    public void Report(int compiled, int waiting)
    {
        Compiled += compiled;
        Waiting = waiting;
        FramesDrawn++;
    }

    /// <summary>For the renderer: how far the light of a new scene has been worked out, 0 to 1; 1 when none is under way.</summary>
    public float Light { get; set; } = 1;

    /// <summary>
    /// For the renderer: whether the light of a new scene is far enough on to be played in, while its bake refines it.
    /// Where the sun reaches is known then, so every draw wants the program that it will want in the finished light,
    /// and the pictures of the room have been rehearsed; the rest only changes how bright things are.
    /// </summary>
    public bool LightIsPlayable { get; set; } = true;

    /// <summary>True once a frame has been drawn with every program that it wanted, in light that can be played in.</summary>
    public bool IsDone => FramesDrawn > 0 && Waiting == 0 && (Light >= 1 || LightIsPlayable);

    /// <summary>How far the compiling and the light have got together, 0 to 1: either still to do holds it back.</summary>
    public float Progress => IsDone ? 1 : Compiled / (float)Math.Max(1, Compiled + Waiting) * Math.Clamp(Light, 0, 1);
}

/*
 * Registers itself as Instance, then starts one routine for the particle object and one for the
 * water surface, each only if that object is assigned. Both routines switch the object on briefly
 * in effect, then deactivate it after a short wait. DisableRigs and InitializeHover do their work
 * at once when called, on the objects listed in the fields.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>Runs effects and panels once behind the load screen, so that their first real use does not stutter.</summary>
public sealed partial class HalvaneTester : Behaviour
{
    /// <summary>
    /// Null until the first tester's OnCreate has run, whatever the type says.
    /// </summary>
    public static HalvaneTester Instance { get; private set; } = null!;

    public bool DisableAllLogs;

    /// <summary>The costly full-screen outline effect, which goes once a save has been applied.</summary>
    public Behaviour? Outline;
    public List<IWarmsUp> AutoFitters = [];
    public List<Clickable> Clickables = [];
    public SceneObject? UberParticle;
    public WaterSurface? WaterSurface;
    public SceneObject? WaterSlice;

    /// <summary>While set, the input layer sees a left click.</summary>
    public bool TestClick;

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Destroy();
        else
            Instance = this;
        World.Current.Journal.Muted = DisableAllLogs;
    }

    protected override void OnStart()
    {
        if (UberParticle.Exists())
            StartRoutine(InitializeUberParticle(UberParticle));
        if (WaterSurface.Exists())
            StartRoutine(InitializeWaterCrossSection(WaterSurface));
    }

    /// <summary>
    /// Removes the outline and warms up the fitters; no body is touched here.
    /// </summary>
    public void DisableRigs()
    {
        Outline.IfExists()?.Destroy();
        foreach (var fitter in AutoFitters)
            fitter.IfExists()?.WarmUp();
    }

    public void InitializeHover()
    {
        // One fixed list serves both loops below, so every target that is hovered is also
        // released.
        var targets = Clickables.Where(clickable => clickable.Exists() && clickable.IsActiveAndEnabled).ToList();
        if (Scene.Find<Container>() is { } container)
            targets.Add(container);
        foreach (var target in targets)
            target.OnHover(true, false, true);
        foreach (var target in targets)
            target.OnHover(false, false, true);
    }

    [Reserved]
    public IEnumerator<Wait> LeftClickTest()
    {
        TestClick = true;
        // The first wait ends the current frame and the second spans a whole one, so input polled
        // at any point in that frame sees the click.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        TestClick = false;
        yield return Wait.Seconds(0.1f);
    }

    private static IEnumerator<Wait> InitializeUberParticle(SceneObject holder)
    {
        var transporter = holder.Require<VirtualProductTransporter>();
        // The holder's own effect controller wins; the broth effect is only the fallback.
        transporter.SetParticle(
            holder.Get<QualityVFXController>() ?? QualityManager.Me.GetVFX(VFXType.Broth),
            holder.Transform,
            100,
            10,
            Constants.Me.fluidInfos.StartingFluidsTemperature,
            null
        );
        transporter.RemoveParticles(false);
        yield return Wait.Seconds(0.5f);
        holder.SetActive(false);
    }

    private IEnumerator<Wait> InitializeWaterCrossSection(WaterSurface surface)
    {
        surface.InitOnlyWater();
        yield return Wait.Seconds(0.1f);
        surface.SceneObject.SetActive(false);
        // The slice is hidden only by this routine, so it stays as it was when no water surface is
        // assigned.
        WaterSlice.IfExists()?.SetActive(false);
    }
}

using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Flow;

/// <summary>
/// The bar of a load screen. A start has three stages: building the kitchen scene, putting the save into it, and
/// compiling what its first frames draw. The bar only moves forward, and is full only once the kitchen is playable.
/// </summary>
public sealed class LoadBar : Behaviour
{
    /// <summary>The share of a scene load that comes before the new scene takes over.</summary>
    private const float BuildShare = 0.9f;

    public const float SceneShare = 0.6f;
    public const float StartShare = 0.1f;
    private const int FinalizingPercent = 95;
    private const float SpinDegreesPerSecond = 180;

    public Slider? Bar;
    public Label? Status;

    /// <summary>Turns while the screen waits, so that a long stage never looks frozen.</summary>
    public Transform? Spinner;

    /// <summary>Where the bar stands, 0 to 1.</summary>
    public float Shown { get; private set; }

    /// <summary>The bar after so much of the kitchen scene's load (the engine's load progress).</summary>
    public static float SceneStage(float load) => SceneShare * Calc.Clamp01(load / BuildShare);

    /// <summary>The bar after so much of putting the save into the kitchen.</summary>
    public static float StartStage(float done) => SceneShare + StartShare * Calc.Clamp01(done);

    /// <summary>The bar after so much of the compiling of the first frames' programs.</summary>
    public static float WarmUpStage(float done) =>
        SceneShare + StartShare + (1 - SceneShare - StartShare) * Calc.Clamp01(done);

    /// <summary>Moves the bar to <paramref name="progress"/>, unless it stands further already.</summary>
    public void Show(float progress)
    {
        Shown = Math.Max(Shown, Calc.Clamp01(progress));
        Bar.IfExists()?.Value = Shown;
        int percent = Calc.RoundToInt(Shown * 100);
        Status.IfExists()?.Text = percent >= FinalizingPercent ? Localization.Get("loading_finalizing") : $"{percent}%";
    }

    /// <summary>Stops the bar where it stands and says why nothing more will load.</summary>
    public void ShowFailure(string message)
    {
        Status.IfExists()?.Text = message;
        Spinner.IfExists()?.SceneObject.SetActive(false);
    }

    /// <summary>Lets a later load start the bar again from <paramref name="progress"/>.</summary>
    public void Restart(float progress)
    {
        Shown = 0;
        Show(progress);
    }

    protected override void OnUpdate() =>
        Spinner.IfExists()?.Rotate(Vector3.UnitZ, -SpinDegreesPerSecond * Time.UnscaledDelta);
}

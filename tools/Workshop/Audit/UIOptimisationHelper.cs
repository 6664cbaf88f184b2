using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Audit;

/// <summary>
/// <c>fitters [--without-updaters]</c>: builds the kitchen and audits its content fitters that sit with a layout group,
/// the pairs that re-measure on every frame unless an auto-updating fitter switches them on only after a change. It
/// lists the paths of the pairs (or, with the option, of those without an updater), then those without an updater and
/// those with more than one. It is a report: the kitchen's layouts are built by code, so it changes none of them.
/// </summary>
internal static class UIOptimisationHelper
{
    public static int Run(string[] args)
    {
        if (args is not ([] or ["--without-updaters"]))
        {
            Console.Error.WriteLine("Usage: fitters [--without-updaters]");
            return 2;
        }
        using var game = new GameSession();
        var fitters = Scene.FindAll<ContentFitter>(includeInactive: true);
        var paired = fitters.Where(fitter => fitter.Get<LayoutGroup>() is not null).ToList();
        var without = paired.Where(fitter => Updaters(fitter) == 0).ToList();
        var doubled = paired.Where(fitter => Updaters(fitter) > 1).ToList();

        bool withoutAutoUpdaters = args is [_];
        Console.WriteLine(
            $"Found content size fitters: {fitters.Count}\nWith layout group: {paired.Count}\nWithout auto updater: {without.Count}"
        );
        Paths(withoutAutoUpdaters ? without : paired);
        FindAllWithoutAutoUpdater(without);
        CheckForDuplicateComponent(doubled);
        return 0;
    }

    private static void FindAllWithoutAutoUpdater(List<ContentFitter> without)
    {
        Console.WriteLine($"Without auto updater: {without.Count}");
        Paths(without);
    }

    private static void CheckForDuplicateComponent(List<ContentFitter> doubled)
    {
        Console.WriteLine($"With doubled auto updater: {doubled.Count}");
        Paths(doubled);
    }

    private static int Updaters(ContentFitter fitter) => fitter.GetAll<GUIAutoUpdatableContentSizeFitter>().Count;

    private static void Paths(IEnumerable<ContentFitter> fitters)
    {
        foreach (var fitter in fitters)
            Console.WriteLine(fitter.SceneObject.Path);
    }
}

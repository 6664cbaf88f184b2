using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>Free cooking without progression: while the mode is on, nothing is booked, scheduled or timed.</summary>
public sealed class SandboxManager : Singleton<SandboxManager>, IFreePlay
{
    private const float SandboxCash = 999999;

    public List<SceneObject?> ToDeactive = [];
    public List<SceneObject?> ToActive = [];

    private bool _isSandBox;

    /// <summary>Raised on every write of the flag, changed or not.</summary>
    public event Action<bool>? OnSandboxModeChange;

    /// <summary>The flag, for callers that may run in a scene without the manager.</summary>
    public static bool IsOn => Me.Exists() && Me._isSandBox;

    public bool IsSandBox
    {
        get => _isSandBox;
        set
        {
            _isSandBox = value;
            OnSandboxModeChange?.Invoke(value);
        }
    }

    protected override void Init() => MenuModes.Sandbox = FlowScreens.FreePlay = this;

    public override void ReInit()
    {
        base.ReInit();
        IsSandBox = false;
    }

    public void SetSandboxMode()
    {
        IsSandBox = true;
        StandsStartState.Current?.InstantRepairAllOfStand();
        PlayerStats.Me.ForceSetCash(SandboxCash);
        foreach (var sceneObject in ToActive)
            sceneObject.IfExists()?.SetActive(true);
        foreach (var sceneObject in ToDeactive)
            sceneObject.IfExists()?.SetActive(false);
    }

    public SandboxManagerSave SaveYourself() => new() { IsSandboxActive = IsSandBox };

    ISaveable IFreePlay.SaveYourself() => SaveYourself();

    /// <summary>Whether a save was made in sandbox mode.</summary>
    [MostInSave(1)]
    public sealed class SandboxManagerSave : ISaveable
    {
        public bool IsSandboxActive;

        public void AfterLoad()
        {
            if (IsSandboxActive)
                Me.SetSandboxMode();
        }
    }
}

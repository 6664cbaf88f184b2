using Brindlemoor.Engine.Input;

namespace Brindlemoor.Engine.UI;

/// <summary>Keeps the focus, finds what is under a pointer, and lets the input module on its object drive both.</summary>
[RunOrder(-1000)]
public sealed class EventSystem : Behaviour
{
    private readonly List<UiHit> hits = [];
    private InputModule? activeModule;

    /// <summary>The one that is enabled, if any.</summary>
    public static EventSystem? Current => World.Current.Get<UiSystem>().Events;

    /// <summary>The object with the focus.</summary>
    [NotCloned]
    public SceneObject? Selected
    {
        get => field.IfExists();
        set
        {
            var previous = Selected;
            if (previous == value)
                return;
            field = value;
            previous?.Get<Selectable>()?.OnDeselect();
            value?.Get<Selectable>()?.OnSelect();
        }
    }

    public SceneObject? FirstSelected { get; set; }

    /// <summary>Whether keys and sticks move the focus, submit and cancel.</summary>
    public bool SendsNavigation { get; set; } = true;

    public bool IsPointerOverUi => IsOverUi(Pointer.Position);

    /// <summary>While this holds, letter keys are text and not commands.</summary>
    public bool IsTyping => Selected?.Get<TextField>() is { IsActiveAndEnabled: true };

    public bool IsOverUi(Vector2 screenPoint) => ObjectAt(screenPoint) is not null;

    /// <summary>The frontmost interface object that stops a pointer at that point.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint)
    {
        hits.Clear();
        var layers = World.Current.Get<UiSystem>().Layers;
        for (int i = layers.Count - 1; i >= 0 && hits.Count == 0; i--)
        {
            if (layers[i].ReceivesInput && layers[i].Root.ReceivesInput)
                layers[i].Raycast(screenPoint, hits);
        }
        return hits.Count > 0 ? hits[0].SceneObject : null;
    }

    protected override void OnEnable() => World.Current.Get<UiSystem>().Events = this;

    protected override void OnDisable()
    {
        activeModule?.DeactivateModule();
        activeModule = null;
        if (Current == this)
            World.Current.Get<UiSystem>().Events = null;
    }

    protected override void OnUpdate()
    {
        var module = Get<InputModule>() is { Enabled: true, IsModuleSupported: true } usable ? usable : null;
        module?.UpdateModule();
        if (module != activeModule && module?.ShouldActivateModule() != false)
        {
            activeModule?.DeactivateModule();
            activeModule = module;
            module?.ActivateModule();
        }
        activeModule?.Process();
    }
}

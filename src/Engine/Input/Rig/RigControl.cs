namespace Brindlemoor.Engine.Input;

/// <summary>A control on the screen that feeds the active rig. It lets go when it is hidden.</summary>
public abstract class RigControl : Behaviour
{
    public bool Shown
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public bool Controllable { get; set; } = true;

    public abstract void Release();

    internal abstract void Feed(ActionTable actions);

    protected override void OnEnable() => TouchRig.Active?.Controls.Add(this);

    protected override void OnDisable()
    {
        TouchRig.Active?.Controls.Remove(this);
        Release();
    }
}

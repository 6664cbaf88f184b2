namespace Brindlemoor.Game.Contexts;

/// <summary>Moves the two objects to other layers; -1 leaves one where it is.</summary>
public sealed class SetLayerStrategy : BaseContextStrategy
{
    public float Context_srcIDlayer => Setting();

    public float Context_destIDlayer => Setting();

    protected override void Begin()
    {
        SetLayer(SrcData, Context_srcIDlayer);
        SetLayer(DestData, Context_destIDlayer);
        Finish();
    }

    private static void SetLayer(ContextObjectData tag, float layer)
    {
        if (layer != -1 && tag.Exists())
            tag.SceneObject.Layer = (int)layer;
    }
}

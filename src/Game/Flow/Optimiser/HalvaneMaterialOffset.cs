namespace Brindlemoor.Game.Flow;

/// <summary>Shifts its renderer's texture, so that two surfaces with one material do not line up.</summary>
public sealed class HalvaneMaterialOffset : Behaviour
{
    private const float Offset = 0.256f;

    protected override void OnStart() => Require<Renderer>().Material.SetTextureOffset("_MainTex", new Vector2(Offset));
}

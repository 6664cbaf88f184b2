namespace Brindlemoor.Platform.Rendering;

/// <summary>The light that arrives at a point, averaged over all directions.</summary>
/// <param name="Amount">Red, green and blue, and in w the luminance of the part that comes from lamps.</param>
/// <param name="Towards">The directions to its sources, weighted by luminance.</param>
internal record struct Glow(Vector4 Amount, Vector3 Towards)
{
    public readonly float Luminance => Shades.Luminance(Amount.AsVector3());

    public static Glow operator +(Glow a, Glow b) => new(a.Amount + b.Amount, a.Towards + b.Towards);

    public static Glow operator *(Glow glow, float factor) => new(glow.Amount * factor, glow.Towards * factor);

    public static Glow From(Vector3 towards, Vector4 amount) =>
        new(amount, towards * Shades.Luminance(amount.AsVector3()));
}

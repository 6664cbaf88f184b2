namespace Brindlemoor.Game.Containers;

/// <summary>Runs one simulation program: inputs are set by name, then it is dispatched.</summary>
public abstract class Kernel : Behaviour
{
    public abstract void Dispatch();

    public abstract void SetTexture(string textureName, Texture? simTexture);

    public abstract void SetFloat(string floatName, float floatValue);

    public abstract void SetInt(string intName, int intValue);

    /// <summary>Whether this machine can run it.</summary>
    public virtual bool SupportedBySystem() => true;

    /// <summary>The object's first kernel if this machine runs it, else the first one that it does run.</summary>
    /// <exception cref="MissingComponentException">The machine runs none of them.</exception>
    public static Kernel FindCompatibleKernelOnObject(SceneObject target)
    {
        var kernels = target.GetAll<Kernel>();
        return kernels.FirstOrDefault(kernel => kernel.SupportedBySystem())
            ?? throw new MissingComponentException($"No supported kernel was found on {target.Name}.");
    }
}

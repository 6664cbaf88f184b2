namespace Brindlemoor.Engine.Scenes;

/// <summary>A plain class that knows better than the cloner how it is copied.</summary>
internal interface ICustomClone
{
    object Clone(Cloner cloner);
}

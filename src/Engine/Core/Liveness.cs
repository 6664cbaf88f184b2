using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Engine.Core;

/// <summary>The one way to ask whether something is there: a destroyed object is absent, also through an interface.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or EngineObject { IsDestroyed: true });

    /// <summary>The thing itself, or null once it is destroyed, so that <c>?.</c> and <c>??</c> tell the truth.</summary>
    public static T? IfExists<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}

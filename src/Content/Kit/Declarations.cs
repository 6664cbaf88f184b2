namespace Brindlemoor.Content.Kit;

/// <summary>Lists definitions from the classes that declare them, so that none can be left off a list.</summary>
public static class Declarations
{
    /// <summary>The public static fields of a type, in the order in which they are written.</summary>
    public static T[] In<T>(params Type[] families) =>
        [
            .. families
                .SelectMany(family => family.GetFields().OrderBy(f => f.MetadataToken))
                .Select(f => f.GetValue(null))
                .OfType<T>(),
        ];
}

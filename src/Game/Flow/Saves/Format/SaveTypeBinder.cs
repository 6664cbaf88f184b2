using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlemoor.Game.Flow;

/// <summary>Maps "$type" tags to the few classes a save may hold, so that a file cannot choose what is created.</summary>
internal sealed class SaveTypeBinder : ISerializationBinder
{
    private const string ModuleName = "Brindlemoor.Game";

    private readonly Dictionary<string, Type> typesByTag = typeof(ISaveable)
        .Assembly.GetTypes()
        .Where(type => !type.IsAbstract && IsAllowed(type))
        .ToDictionary(TagOf);

    public Type BindToType(string? assemblyName, string typeName) =>
        typesByTag.GetValueOrDefault(typeName)
        ?? throw new JsonSerializationException($"'{typeName}' is not a class that saves hold.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        // Refusing here keeps the game from writing a file that it could not read back.
        if (!IsAllowed(serializedType))
            throw new JsonSerializationException($"{serializedType} is not a class that saves hold.");
        assemblyName = ModuleName;
        typeName = TagOf(serializedType);
    }

    private static bool IsAllowed(Type type) =>
        type.IsAssignableTo(typeof(ISaveable))
        || type.IsAssignableTo(typeof(BaseBrimEventAction))
        || type.IsAssignableTo(typeof(ProductStats))
        || type.IsAssignableTo(typeof(ProductPartStats));

    private static string TagOf(Type type) =>
        type.DeclaringType is { } owner ? $"{TagOf(owner)}+{type.Name}" : type.Name;
}

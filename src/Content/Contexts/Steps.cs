using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Content.Contexts;

/// <summary>Writes the steps of a rule by strategy class, so that a wrong name does not compile.</summary>
public static class Steps
{
    public static ContextStrategies Step<T>(params (string Name, float Value)[] settings)
        where T : BaseContextStrategy
    {
        var names = Array.ConvertAll(settings, setting => $"Context_{setting.Name}");
        if (Array.Find(names, name => typeof(T).GetProperty(name) is null) is { } unknown)
            throw new ArgumentException($"{typeof(T).Name} has no setting {unknown}.", nameof(settings));
        return new()
        {
            Name = typeof(T).Name,
            PropertiesNames = names,
            PropertiesValues = Array.ConvertAll(settings, setting => setting.Value),
        };
    }

    extension(ContextStrategies step)
    {
        /// <summary>Starts only when the step before it has made way.</summary>
        public ContextStrategies InTurn()
        {
            step.ExecuteInstant = false;
            return step;
        }

        /// <summary>Lives until the whole context has ended.</summary>
        public ContextStrategies Kept()
        {
            step.DestroyAfterAll = true;
            return step;
        }

        public ContextStrategies On(InputType input)
        {
            step.Input = input;
            return step;
        }
    }
}

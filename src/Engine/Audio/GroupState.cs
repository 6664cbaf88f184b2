namespace Brindlemoor.Engine.Audio;

/// <summary>What one world has changed about a <see cref="SoundGroup"/>, and what the group last played there.</summary>
internal sealed class GroupState(SoundGroup definition)
{
    private int _turn;

    public SoundGroup Definition => definition;
    public float Volume { get; set; } = 1;
    public float LastStart { get; set; } = float.NegativeInfinity;
    public Dictionary<string, float> VariationPitches { get; } = [];

    public SoundVariation? Choose(string? name)
    {
        var variations = definition.Variations;
        if (string.IsNullOrEmpty(name))
            return variations[_turn % variations.Count];
        for (int i = 0; i < variations.Count; i++)
        {
            if (variations[i].Name == name)
                return variations[i];
        }
        return null;
    }

    /// <summary>
    /// Notes a start and gives its pitch factor. The spread follows the golden ratio instead of the world's random
    /// source, so that sounds never change the course of a seeded run.
    /// </summary>
    public float TakeTurn(float now)
    {
        LastStart = now;
        _turn++;
        return 1 + definition.PitchSpread * (_turn * 0.618034f % 1 * 2 - 1);
    }
}

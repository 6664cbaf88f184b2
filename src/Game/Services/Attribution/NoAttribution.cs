namespace Brindlemoor.Game.Services;

/// <summary>The desktop's answer: no attribution service reaches a desktop build, so connecting reaches nobody.</summary>
public sealed class NoAttribution : IAttributionService
{
    private bool told;

    public void Connect(string apiKey)
    {
        if (told)
            return;
        told = true;
        Log.Info("Attribution is switched on, but a desktop build has no attribution service to connect to.");
    }
}

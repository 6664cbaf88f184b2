using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>
/// Connects the attribution service at start and on every return from the background, once the operator has switched
/// it on through a remote value.
/// </summary>
public sealed class HalvaneTenjin : Singleton<HalvaneTenjin>
{
    /// <summary>The setting that holds the attribution service's API key; no key is built into the game.</summary>
    public const string KeySetting = "attributionKey";

    public const string SwitchValue = "is_tenjin";

    public IDesignEventValues designValues = new RemoteConfigDesignValues();
    public IAttributionService attribution = new NoAttribution();

    /// <summary>The API key, from the settings; empty when they name none.</summary>
    public string tKey = "";

    protected override void Init() => tKey = SettingsFile.Get(KeySetting) ?? "";

    protected override void OnStart() => Connect();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Connect();
    }

    private void Connect()
    {
        if (!designValues.RemoteValuesReady)
            return;
        Log.Info("HalvaneTenjin - remote values are ready");
        if (designValues.GetRemoteValue(SwitchValue, "false") != "true")
            return;
        Log.Info("HalvaneTenjin - attribution is on");
        attribution.Connect(tKey);
        Log.Info("HalvaneTenjin - Connect");
    }
}

using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>Lists a phone book's numbers as buttons, then "none", and hands the pick to the caller.</summary>
public sealed class GUIPhoneCallWindow : GUIBasicListWindow
{
    public const string NoneLabel = "none";

    /// <summary>The phone that the window was opened for.</summary>
    public Phone? phone;

    [Reserved]
    public void Show(Phonebook pb, Action<PhonebookEntry?> pickDelegate, Phone phone)
    {
        OpenWindow();
        this.phone = phone;
        Clear();
        foreach (var entry in pb.GetPossibleEntries())
            SpawnButton(Localization.Get(entry.Label), () => Pick(pickDelegate, entry.Clone()));
        SpawnButton(Localization.Get(NoneLabel), () => Pick(pickDelegate, null));
        CreateSnakeConnection();
        SelectFirstButton();
    }

    /// <summary>Waits while the camera is still settling on a stand, as a click there would be lost.</summary>
    public override void OnRightClick()
    {
        if (Stand.LockedStand.Exists() && Stand.LockedStand.locking)
            return;
        base.OnRightClick();
    }

    private void Pick(Action<PhonebookEntry?> pickDelegate, PhonebookEntry? entry)
    {
        pickDelegate(entry);
        CloseWindow();
    }
}

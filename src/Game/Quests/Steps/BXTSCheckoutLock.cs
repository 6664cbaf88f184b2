using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Closes the hand-in slot to plates, or opens it again.</summary>
public sealed class BXTSCheckoutLock : Behaviour, ICookSchoolTaskSetupElement
{
    /// <summary>The slot, shared by every lock: found once, and again when it is gone.</summary>
    private static CheckoutSpawnPoint? checkout;

    public bool lockOn;

    public void Apply() => SetLocked(lockOn);

    public static void SetLocked(bool locked)
    {
        if (!checkout.Exists())
            checkout = Scene.Find<CheckoutSpawnPoint>();
        checkout?.CanUseCheckout = !locked;
    }
}

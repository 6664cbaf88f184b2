namespace Brindlemoor.Game.Interaction;

/// <summary>Categories of slots and movables; a movable fits a slot when they share one.</summary>
public enum MovableDestination
{
    /// <summary>On a slot: takes every movable.</summary>
    Any,
    Containers,
    Tools,
    Products,
    Containers_Gas,
    Containers_Bake,
    Containers_HotPlate,
    Containers_Bowl,
    Containers_FinalStorage,
    Containers_Plates,
    Products_Raw,
    Products_ToSlice_Slice,
    Products_ToSlice_Stripe,
    Products_ToSlice_Cube,
    Products_ToBoil,
    Products_ToFry,
    Products_ToBake,
    Containers_Mixer,
    Tools_Knife,
    Containers_Frier,

    /// <summary>On a slot: takes exactly the movables whose unique id it lists.</summary>
    UniqueID,
    Containers_Grill,
    Hook,
    Movables,
    Fractured,
    Big_Objects,
}

namespace Brindlemoor.Game.Services;

/// <summary>A save kept with the platform.</summary>
public sealed record GameSave(byte[] Data, GameSaveDescription SaveDescription);

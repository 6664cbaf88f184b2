namespace Brindlemoor.Engine.Core;

/// <summary>An asset made of authored fields, such as a table of constants.</summary>
public abstract class DataAsset : Asset;

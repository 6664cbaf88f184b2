namespace Brindlemoor.Game.Recipes;

/// <summary>The title and the steps of one component in a recipe's description.</summary>
public sealed class RecipeComponent
{
    /// <summary>The text key of the title.</summary>
    public string ComponentNameId = "";
    public List<InstructionPart> Instructions = [];

    /// <summary>The steps as rich text, as of the last <see cref="Reload"/>.</summary>
    public string TextInstruction = "";

    public void Reload() => TextInstruction = string.Concat(Instructions.Select(part => part.GenerateFormattedText()));
}

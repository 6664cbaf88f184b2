using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// Chooses how the knife cuts: slices, strips or cubes. Only cuts whose buttons are usable can be chosen; asking for
/// another moves on to the next usable one.
/// </summary>
public sealed class GUISlicingWindow : GUIGenericWindow
{
    public const string Chosen = "Chosen";
    public const string Unchosen = "Unchosen";

    /// <summary>No cut: none is usable, or the one asked for does not exist.</summary>
    public const int NoCut = -1;

    /// <summary>Slices, strips and cubes.</summary>
    private const int Cuts = 3;

    /// <summary>What <see cref="goSemaphore"/> holds once the player has asked to cut.</summary>
    private const int GoAsked = 2;

    public SceneObject slicingControlls = null!;

    /// <summary>One for each cut, in the order slices, strips, cubes.</summary>
    public List<Animator> choiceButtonsAnimators = [];

    /// <summary>One for each cut, in the same order.</summary>
    public List<Button> buttons = [];

    [NotCloned]
    public int goSemaphore;

    public override void OpenWindow()
    {
        base.OpenWindow();
        KitchenInput.Me.IfExists()?.SetCursor(locked: false, visible: true);
        goSemaphore = 0;
        SceneObject.SetActive(true);
        slicingControlls.SetActive(true);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        SceneObject.SetActive(false);
    }

    /// <summary>The buttons' words: "SLIC", "STRI", "CUBE" choose a cut, "GO" asks to cut; others do nothing.</summary>
    public void ChooseSlicing(string? choice)
    {
        switch (choice)
        {
            case "SLIC":
                ChooseButton(0, select: true);
                break;
            case "STRI":
                ChooseButton(1, select: true);
                break;
            case "CUBE":
                ChooseButton(2, select: true);
                break;
            case "GO":
                TryGo();
                break;
        }
    }

    /// <returns>The cut chosen: the one asked for or the next usable after it, or <see cref="NoCut"/>.</returns>
    public int ChooseButton(int cut, bool select)
    {
        if (cut is < 0 or >= Cuts)
            return NoCut;

        if (Enumerable.Range(0, Cuts).Any(Usable))
        {
            while (!Usable(cut))
                cut = (cut + 1) % Cuts;
        }
        else
            cut = NoCut;

        for (int i = 0; i < choiceButtonsAnimators.Count; i++)
        {
            var animator = choiceButtonsAnimators[i];
            animator.ResetTrigger(Chosen);
            animator.ResetTrigger(Unchosen);
            animator.SetTrigger(i == cut ? Chosen : Unchosen);
        }

        if (cut != NoCut && select && GUIKitchen.Me.IfExists()?.eventSystem is { } events)
        {
            var chosen = choiceButtonsAnimators.ElementAtOrDefault(cut)?.SceneObject;
            if (chosen is not null && events.Selected != chosen)
                events.Selected = chosen;
        }
        return cut;
    }

    public void TryGo()
    {
        CloseWindow();
        KitchenInput.Me.IfExists()?.SetCursor(locked: true, visible: false);
        goSemaphore = GoAsked;
    }

    protected override void OnCreate() => ChooseButton(0, select: true);

    protected override void OnUpdate()
    {
        if (GameManager.Paused)
            return;
        if (JoyfulInput.GetButtonDown(JoyfulInput.AltClick))
            TryGo();
        else if (JoyfulInput.GetButtonDown(JoyfulInput.RightClick))
            CloseWindow();
    }

    private bool Usable(int cut) => cut < buttons.Count && buttons[cut].Interactable;
}

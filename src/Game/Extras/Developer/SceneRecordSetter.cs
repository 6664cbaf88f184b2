using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The set-up for recording films of the kitchen. While it is up the player rests and the cursor is free. Its window picks a prepared arrangement and a camera flight by number;
/// the keypad hides the console (1), switches the blur off (3), shows or hides the cursor (0), and moves the focus
/// nearer and farther (- and +).
/// </summary>
public sealed class SceneRecordSetter : Behaviour
{
    public const string AnimationTrigger = "CamAnim";
    public const string NoAnimator = "camAnimator isn't attached";
    public const string NotANumber = "Incorrect value in number field/fields";
    private const float FocusSpeed = 0.1f;

    /// <summary>Plays the camera flights, one rule per flight, fired by "CamAnim" and its number.</summary>
    public Animator? camAnimator;

    public Player? player;

    /// <summary>The arrangements; one at a time is active.</summary>
    public SceneObject[] PreparedObject = [];

    public TextField? camAnimID;
    public TextField? presetID;

    /// <summary>The window with the two numbers; it hides when both have been used.</summary>
    public SceneObject? Window;

    public DepthOfField? dof;
    public int lastAnimID = 1;

    // The player comes back when the set goes down.
    protected override void OnDisable() => player.IfExists()?.Enabled = true;

    protected override void OnUpdate()
    {
        player.IfExists()?.Enabled = false;
        var input = KitchenInput.Me.IfExists();
        if (input is not null && input.InternalCursorLocked)
            input.CursorLocked = false;

        if (Keyboard.Down(Key.Keypad1))
            Scene.Find<KitchenConsole>()?.Show(false);
        if (Keyboard.Down(Key.Keypad3) && dof is not null)
            (dof.Radius, dof.Enabled) = (0, false);
        if (Keyboard.Down(Key.Keypad0) && input is not null)
            input.CursorVisible = !input.CursorVisible;
        if (dof is not null && (Keyboard.Held(Key.KeypadPlus) || Keyboard.Held(Key.KeypadMinus)))
        {
            float direction = (Keyboard.Held(Key.KeypadPlus) ? 1 : 0) - (Keyboard.Held(Key.KeypadMinus) ? 1 : 0);
            dof.FocusDistance += direction * FocusSpeed * Time.Delta;
        }
    }

    public bool StartCamAnimation(int id)
    {
        if (!camAnimator.Exists())
        {
            Log.Error(NoAnimator, this);
            return false;
        }
        string trigger = AnimationTrigger + id;
        if (!camAnimator.Rules.Any(rule => rule.Parameter == trigger))
        {
            Log.Error($"{trigger}: doesn't exist", this);
            return false;
        }
        camAnimator.SetTrigger(trigger);
        lastAnimID = id;
        return true;
    }

    public void startLastAnim() => StartCamAnimation(lastAnimID);

    /// <summary>Makes the arrangement of that number the only active one.</summary>
    public bool ChoosePreset(int id)
    {
        foreach (var prepared in PreparedObject.Where(prepared => prepared.Exists()))
            prepared.SetActive(false);
        if (id < 0 || id >= PreparedObject.Length || !PreparedObject[id].Exists())
        {
            Log.Error($"PreparedObject with id: {id} doesn't exist", this);
            return false;
        }
        PreparedObject[id].SetActive(true);
        return true;
    }

    /// <summary>The window's button: the arrangement first, then the flight.</summary>
    public void ClickSelect()
    {
        if (!int.TryParse(camAnimID?.Text, out int animation) || !int.TryParse(presetID?.Text, out int preset))
        {
            Log.Error(NotANumber, this);
            return;
        }
        if (ChoosePreset(preset) && StartCamAnimation(animation))
            Window.IfExists()?.SetActive(false);
    }
}

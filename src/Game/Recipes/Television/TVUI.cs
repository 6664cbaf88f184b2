using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

/// <summary>A screen that shows the live orders. The one in the player's view is also the toolbar and hosts the main menu.</summary>
public sealed partial class TVUI : Behaviour, IKitchenTelevision
{
    private const float PauseSeconds = 30;
    private const float NoPause = -1;

    /// <summary>Metres from which the player counts as reading a screen.</summary>
    private const float ReadingDistance = 3;

    public static readonly List<TVUI> all = [];

    public TVUIOrdersChoice orders = null!;
    public TVUIRecipeInfo recipeInfo = null!;
    public Button? CleanButton;
    public SceneObject BtnPause = null!;
    public Label PauseTimeText = null!;

    /// <summary>Shown in the sandbox kitchen while no dish is chosen.</summary>
    public SceneObject invitation = null!;
    public bool ClickedOnOrder;

    bool IKitchenTelevision.ClickedOnOrder => ClickedOnOrder;

    private float time = NoPause;
    private int lastTime = -1;

    public TVUIMode CurrentMode { get; private set; }

    public static bool ShowingRecipeInfoInAnyTV =>
        all.Exists(tv =>
            tv.ClickedOnOrder && Vector3.Distance(Player.Me.Transform.Position, tv.Transform.Position) < ReadingDistance
        );

    /// <summary>In either kind of sandbox no order is timed and none comes by itself.</summary>
    internal static bool Untimed => SandboxManager.IsOn || GameManager.IsSandbox;

    public static void CreateOrder(Recipe recipe)
    {
        foreach (var tv in all)
        {
            tv.orders.CreateOrder(recipe);
            tv.HidePauseBtn();
        }
    }

    public static void RemoveOrder(Recipe recipe)
    {
        foreach (var tv in all)
        {
            tv.orders.RemoveOrder(recipe);
            if (tv.recipeInfo.Recipe == recipe)
                tv.ShowGrid();
        }
        if (RecipesManager.Me.currentRecipes.Count == 0)
            GUIKitchen.Me.RecipesInGame.IfExists()?.SceneObject.SetActive(false);
    }

    [Reserved]
    public static void RefreshAllOrders()
    {
        foreach (var tv in all)
        {
            tv.orders.Clear();
            RecipesManager.Me.currentRecipes.ForEach(tv.orders.CreateOrder);
        }
    }

    protected override void OnCreate()
    {
        all.Add(this);
        SetMode(TVUIMode.IconGrid);
        HidePauseBtn();
        HideCleanBtn();
    }

    protected override void OnDestroy() => all.Remove(this);

    protected override void OnUpdate()
    {
        invitation.SetActive(GameManager.IsSandbox && RecipesManager.Me.currentRecipes.Count == 0);
        if (Untimed)
        {
            HidePauseBtn();
            return;
        }
        if (time <= 0)
            return;
        time = Math.Max(time - Time.Delta, 0);
        if ((int)time == lastTime)
            return;
        lastTime = (int)time;
        PauseTimeText.Text = string.Format(Localization.Get("halvane_next_dish"), Recipe.TimeToMinuteString(time));
    }

    public void ShowRecipeInfo(Recipe r)
    {
        SetMode(TVUIMode.RecipeInfo);
        recipeInfo.SetData(r);
        ClickedOnOrder = true;
    }

    public void ShowGrid()
    {
        SetMode(TVUIMode.IconGrid);
        ClickedOnOrder = false;
    }

    public void SetMode(TVUIMode mode)
    {
        if (mode == CurrentMode)
            return;
        CurrentMode = mode;
        if (mode == TVUIMode.IconGrid)
            orders.SceneObject.SetActive(true);
        if (mode is TVUIMode.IconGrid or TVUIMode.RecipeInfo)
            recipeInfo.SceneObject.SetActive(mode == TVUIMode.RecipeInfo);
    }

    [Reserved]
    public void SwitchOffAllObjects()
    {
        orders.SceneObject.SetActive(false);
        recipeInfo.SceneObject.SetActive(false);
        CurrentMode = TVUIMode.Off;
    }

    public void ShowPauseBtn() => BtnPause.SetActive(true);

    public void HidePauseBtn()
    {
        BtnPause.SetActive(false);
        time = NoPause;
    }

    public void StartPauseTimer() => (time, lastTime) = (PauseSeconds, -1);

    public void ShowCleanBtn() => CleanButton?.SceneObject.SetActive(true);

    public void HideCleanBtn() => CleanButton?.SceneObject.SetActive(false);

    public void Button_NextDish()
    {
        OrderServices
            .Analytics.IfExists()
            ?.SendNextDishClicked((int)Calc.Clamp(PauseSeconds - (int)time, 0, PauseSeconds));
        RecipesManager.Me.ForceNewRandomDishNow();
        HidePauseBtn();
    }

    public void Button_CleanKitchen() => Log.Info("ADD FUNCTIONALITY TO CLEAN KITCHEN");
}

namespace Brindlemoor.Game.Mobile;

/// <summary>A tag that floats beside a product or a stack of containers.</summary>
public class HalvaneIngredientHint : Behaviour
{
    public Image Icon = null!;
    public Label NameText = null!;
    public Label WeightText = null!;
    public Product? product;
    public Stack? StackRef;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void UpdateInfo()
    {
        UpdateProduct();
        UpdateStack();
    }

    public void UpdateProduct()
    {
        if (!product.Exists())
            return;
        Icon.Sprite = HalvaneIconHolder.Instance.GetProductByName(product.group.icon?.Name);
        NameText.Text = Localization.Get(product);
        WeightText.Text = PresentationUtils.GetProductCountString(product, " ");
    }

    public void UpdateStack()
    {
        if (!StackRef.Exists())
            return;
        var container = StandsManager.Me.GetContainerTemplate(StackRef.idToCreate)?.Get<Container>();
        Icon.Sprite = container.Exists() ? TypeIconsBank.GetUtensilTypeSprite(container.category) : null;
        NameText.Text = Localization.Get($"container_{StackRef.idToCreate}");
        WeightText.Text = "";
    }

    protected override void OnEnable()
    {
        if (RecipesManager.Me.IfExists()?.currentRecipes.Count > 0)
            UpdateInfo();
    }
}

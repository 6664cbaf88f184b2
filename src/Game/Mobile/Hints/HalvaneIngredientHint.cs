using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>A tag that floats beside a product or a stack of containers.</summary>
public class HalvaneIngredientHint : Behaviour, IThingTag
{
    public Image Icon = null!;
    public Label NameText = null!;
    public Label WeightText = null!;

    /// <summary>The tail under the tag, and the one over it, of which the one towards what it names shows.</summary>
    public Image PointsDown = null!;
    public Image PointsUp = null!;
    public Product? product;
    public Stack? StackRef;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    /// <summary>Points the tag's tail at what it names, that many metres from the tag.</summary>
    public void PointAt(Vector3 subject)
    {
        var billboard = Require<Billboard>();
        billboard.Subject = subject;
        billboard.Tails = [PointsDown.RectTransform, PointsUp.RectTransform];
        billboard.Card = NameText.Transform.Parent as RectTransform;
        PointsDown.SceneObject.SetActive(subject.Y <= 0);
        PointsUp.SceneObject.SetActive(subject.Y > 0);
    }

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
        WeightText.Text = ItemPresentation.GetProductCountString(product, " ");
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

    /// <summary>Where the tag's card lies on the screen; none while it is behind the eye.</summary>
    public Rect? ScreenRect(Camera camera)
    {
        var card = NameText.Transform.Parent as RectTransform ?? NameText.RectTransform;
        var (min, max) = (card.Rect.Min, card.Rect.Max);
        Vector2 low = new(float.MaxValue),
            high = new(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, 0);
            var point = camera.WorldToScreenPoint(card.TransformPoint(local));
            if (point.Z <= 0)
                return null;
            (low, high) = (Vector2.Min(low, point.XY), Vector2.Max(high, point.XY));
        }
        return Rect.FromMinMax(low, high);
    }

    Clickable? IThingTag.Thing => product.IfExists() ?? (Clickable?)StackRef.IfExists();

    Vector3? IThingTag.Under(Vector2 screenPoint)
    {
        // The card itself, round the name, not the tail that points at the thing.
        var card = NameText.Transform.Parent as RectTransform ?? NameText.RectTransform;
        return card.FromScreen(screenPoint) is { } local && card.Rect.Contains(local)
            ? card.TransformPoint(new Vector3(local, 0))
            : null;
    }

    protected override void OnEnable()
    {
        if (RecipesManager.Me.IfExists()?.currentRecipes.Count > 0)
            UpdateInfo();
        ThingTags.Shown.Add(this);
    }

    protected override void OnDisable() => ThingTags.Shown.Remove(this);
}

using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A product's name and icon, with bars that fill up to done and on to burnt.</summary>
public sealed class GUIHoverProductHeader : Behaviour
{
    /// <summary>The doneness from which the burnt warning pulses, and above which it stays on.</summary>
    public const float NearlyBurnt = 180;
    private const float FullyBurnt = 199;
    private const float WarningEase = 0.3f;

    private static readonly Color RawName = Color.FromBytes(255, 193, 5);

    public Label europeanName = null!;
    public Label? chineseName;
    public Image productIcon = null!;

    /// <summary>Holds the bars; it shows once the food has had any heat.</summary>
    public SceneObject nameBackground = null!;
    public Image backgroundRim = null!;
    public Image burntBackground = null!;
    public Image greenBar = null!;
    public Image redBar = null!;
    public Color greenLow;
    public Color redLow;

    private List<ProductPart> tracked = [];
    private float burntBackgroundAlpha;

    private Label NameLabel => Localization.language == "Chinese" ? chineseName ?? europeanName : europeanName;

    public void SetName(string name) => NameLabel.Text = name;

    public void SetIcon(Sprite? sprite)
    {
        productIcon.Sprite = sprite;
        productIcon.SetShown(sprite is not null);
    }

    public void SetContour(bool on) => productIcon.GetAll<Outline>().ForEach(outline => outline.Enabled = on);

    /// <param name="pieces">The piece and the rest of its selection; empty to follow nothing.</param>
    public void SetTrackedProductPart(List<ProductPart> pieces)
    {
        tracked = pieces;
        FollowPieces();
    }

    /// <param name="heat">Doneness: 100 is done and 200 burnt.</param>
    public void SetHeat(float heat)
    {
        bool heated = heat > 0.01f;
        nameBackground.SetActive(heated);
        NameLabel.Color = heated ? Color.White : RawName;
        greenBar.FillAmount = heat / ThermalGoodness.Done;
        redBar.FillAmount = heat / ThermalGoodness.Done - 1;
        backgroundRim.Color = heat < ThermalGoodness.Done ? greenLow : redLow;
        burntBackground.SetShown(heat >= NearlyBurnt);
        burntBackgroundAlpha = heat > FullyBurnt ? 1 : MathF.Sin(Time.UnscaledNow * MathF.Tau) * 0.4f + 0.2f;
    }

    protected override void OnEnable()
    {
        burntBackground.SetShown(false);
        europeanName.SetShown(NameLabel == europeanName);
        chineseName?.SetShown(NameLabel == chineseName);
    }

    protected override void OnUpdate()
    {
        FollowPieces();
        if (burntBackground.SceneObject.ActiveSelf)
            burntBackground.Alpha = Calc.Lerp(burntBackground.Alpha, burntBackgroundAlpha, WarningEase);
    }

    private void FollowPieces()
    {
        if (tracked.Count > 0)
            SetHeat(ContainerContents.MeanByMass(tracked, static piece => piece.GetSummarizedHeat()));
    }
}

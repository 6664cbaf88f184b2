/*
 * Runs the deep fryer: its switch sets the heat, two buttons' calls start the filling and draining
 * of oil, and the food inside is tracked by its colliders. IsFilled is the central state, since
 * its setter picks the active heat zone and places the oil, and Heat and the wear count read it.
 * MoveOil animates the level over many frames and sets IsFilled only at the end. Saving gathers
 * the fryers of the scene into one record, and loading matches them again by id.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>The deep fryer. Without oil it only bakes, and feebly.</summary>
public sealed class FrierHeater : Tool, IHeater, ITriggerEnter, ITriggerExit
{
    private const float SecondsBeforeOilRises = 1.5f;

    public Switch? sw;

    /// <summary>Its second material, the heating element, shows whether it is on.</summary>
    public Renderer frierRenderer = null!;
    public Material MaterialOn = null!;
    public Material MaterialOff = null!;
    public Renderer? lightIndicator;
    public ParticleEmitter? _oilSparks;

    /// <summary>Divides the heat while there is no oil.</summary>
    public float bakeDivider = 10;

    /// <summary>Placed at its empty level. It rises by <see cref="MaxSize"/> × <see cref="OilFillingSpeed"/> metres in <see cref="MaxSize"/> / <see cref="Pivot"/> seconds.</summary>
    public SceneObject Oil = null!;
    public float OilFillingSpeed = 1;
    public float MaxSize = 1.75f;
    public float Pivot = 1;

    /// <summary>The heat zones with and without oil; only the one that applies is active.</summary>
    public SceneObject OilHeat = null!;
    public SceneObject BakingHeat = null!;

    /// <summary>Seconds of frying that the oil has done.</summary>
    public float OilWear;

    /// <summary>
    /// One entry per collider, so a part with several colliders appears several times until each
    /// has left.
    /// </summary>
    private readonly List<(ProductPart Part, Collider Collider)> inside = [];
    private IndicatorLamp lamp = null!;
    private Vector3 emptyOilPosition;

    public event Action<bool>? OnHeat;

    public bool IsOn { get; private set; }

    /// <summary>A filling or dumping runs.</summary>
    public bool OilDispenserWorkingNow { get; private set; }

    [NotCloned]
    public bool IsFilled
    {
        get;
        // Even an unchanged value is applied in full, which is how OnCreate brings the zones and
        // the oil into line with the empty state.
        set
        {
            field = value;
            OilHeat.SetActive(value);
            BakingHeat.SetActive(!value);
            SetOilLevel(value ? 1 : 0);
        }
    }

    /// <summary>
    /// Distinct keeps a part with three colliders inside from counting as three.
    /// </summary>
    public int ProductCountInFrier => inside.Select(entry => entry.Part).Distinct().Count(part => part.Exists());

    /// <summary>
    /// With a switch value of 50 and the divider at 10, this gives 50 with oil and 5 without; a
    /// fryer that has no switch gives 0.
    /// </summary>
    public float Heat => sw.Exists() ? sw.Value / (IsFilled ? 1 : bakeDivider) : 0;

    public void StartFillingByOil()
    {
        // The running flag is checked too, because IsFilled stays false until the filling ends and
        // a second press would otherwise start another routine.
        if (!OilDispenserWorkingNow && !IsFilled)
            StartRoutine(MoveOil(fill: true));
    }

    public void StartDumping()
    {
        if (OilDispenserWorkingNow || !IsFilled)
            return;

        Sound.PlayAt("OilDrain", Transform);
        StartRoutine(MoveOil(fill: false));
    }

    public void Set(bool on)
    {
        OnHeat?.Invoke(on);
        IsOn = on;
        // The changed copy is assigned back as a whole. The renderer needs at least two materials,
        // or index 1 throws.
        var materials = frierRenderer.SharedMaterials.ToArray();
        materials[1] = on ? MaterialOn : MaterialOff;
        frierRenderer.SharedMaterials = materials;
        lamp.Show(on);
    }

    /// <summary>
    /// A fryer caught in mid-change is stored with its old state: as empty while filling, as full
    /// while draining.
    /// </summary>
    public ISaveable SaveYourself() =>
        new FrierSaver
        {
            FriersData = Scene
                .FindAll<FrierHeater>()
                .ConvertAll(frier => new FrierData
                {
                    id = frier.id,
                    isFilled = frier.IsFilled,
                    productCountInFrier = frier.ProductCountInFrier,
                    OilWear = frier.OilWear,
                }),
        };

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<ProductPart>() is { } part && !inside.Contains((part, other)))
            inside.Add((part, other));
    }

    public void OnTriggerExit(Collider other) => inside.RemoveAll(entry => entry.Collider == other);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be read before IsFilled is set, because the setter positions the oil relative to
        // it.
        emptyOilPosition = Oil.Transform.LocalPosition;
        IsFilled = false;
        lamp = new IndicatorLamp(lightIndicator);
        sw?.OnSwitchOn += () => Set(true);
        sw?.OnSwitchOff += () => Set(false);
    }

    protected override void OnUpdate()
    {
        // A destroyed collider is dropped here instead of waiting for an exit; otherwise the oil
        // would go on wearing with no food in it.
        inside.RemoveAll(static entry => !entry.Collider.Exists());
        bool frying = IsFilled && IsOn && inside.Count > 0;
        if (frying)
            OilWear += Time.Delta;
        // Play and Stop are called only when the sparks differ from the frying state, not on every
        // frame.
        if (!_oilSparks.Exists() || frying == _oilSparks.IsPlaying)
            return;

        if (frying)
            _oilSparks.Play();
        else
            _oilSparks.Stop();
    }

    private IEnumerator<Wait> MoveOil(bool fill)
    {
        OilDispenserWorkingNow = true;
        if (fill)
            yield return Wait.Seconds(SecondsBeforeOilRises);

        // With the defaults this takes 1.75 seconds. At size 0.875 the share is 0.5 both ways,
        // which puts the oil 0.875 above its empty position.
        for (float size = 0; size < MaxSize; size += Time.Delta * Pivot)
        {
            SetOilLevel(fill ? size / MaxSize : 1 - size / MaxSize);
            yield return Wait.Frame;
        }
        OilDispenserWorkingNow = false;
        // The loop ends without showing the final share, so this setter puts the oil exactly at
        // full or empty, besides swapping the heat zones. Until then a draining fryer still heats
        // as a filled one.
        IsFilled = fill;
    }

    private void SetOilLevel(float share)
    {
        Oil.SetActive(share > 0);
        Oil.Transform.LocalPosition = emptyOilPosition + Vector3.Up * (share * MaxSize * OilFillingSpeed);
    }

    public sealed class FrierData
    {
        public int id;
        public bool isFilled;

        /// <summary>Not restored: loaded food is counted as it appears in the fryer.</summary>
        public int productCountInFrier;
        public float OilWear;
    }

    [MostInSave(1)]
    public sealed class FrierSaver : ISaveable
    {
        [MaxCount(SavedLimits.MostIds)]
        public List<FrierData> FriersData = [];

        public void AfterLoad()
        {
            // A fryer without a saved entry keeps its present state. Setting IsFilled moves the
            // oil at once, without the routine.
            foreach (var frier in Scene.FindAll<FrierHeater>())
                if (FriersData.Find(data => data.id == frier.id) is { } saved)
                    (frier.OilWear, frier.IsFilled) = (saved.OilWear, saved.isFilled);
        }
    }
}

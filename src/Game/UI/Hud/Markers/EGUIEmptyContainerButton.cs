/*
 * Empties the container it hangs on into the one the player holds. A click notes the held
 * container, then seasoning and fluid move at once, while solid pieces follow one by one in a
 * coroutine. The currentlyRunning flag spans that coroutine and blocks a second transfer. Each
 * update decides whether the button is visible and clickable.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Floats over a container and empties it into the one in the player's hand.</summary>
public sealed class EGUIEmptyContainerButton : Clickable, IEmptyVesselButton
{
    private const float SecondsPerPiece = 0.25f;

    /// <summary>A piece that is still there after this many picks has been refused.</summary>
    private const int PicksPerPiece = 4;

    public bool lookAtCamera;
    public float maxDistanceFromPlayer = 1.5f;

    private Container? connectedContainer;
    private Container? handContainer;
    private SpriteRenderer buttonRenderer = null!;

    public bool currentlyRunning { get; private set; }

    /// <summary>
    /// Must run before the button can work: until then there is no connected container and updates
    /// return early.
    /// </summary>
    public void Initialize() =>
        (connectedContainer, buttonRenderer) = (GetInParent<Container>(), Require<SpriteRenderer>());

    public bool IsContainerEmpty() => connectedContainer is null or { IsEmpty: true };

    public override void OnLeftClick()
    {
        // During a transfer the noted target stays as it was; the call below then only logs that
        // the container is busy.
        if (!currentlyRunning)
            handContainer = Player.Me.ActiveContainer;
        MoveContentToHandContainer();
    }

    public void MoveContentToHandContainer()
    {
        if (currentlyRunning)
            Log.Info("Container is busy");
        else if (!handContainer.Exists())
            Log.Info("No container in hand to store target parts.");
        else if (!connectedContainer.Exists())
            Log.Info("Container not connected to the button");
        else
        {
            MoveSeasoning(connectedContainer, handContainer);
            MoveFluid(connectedContainer, handContainer);
            CoroutineManager.Me.StartCoroutine(MovePieces(connectedContainer, handContainer));
        }
    }

    protected override void OnUpdate()
    {
        if (!connectedContainer.Exists() || Camera.Main is not { } camera)
            return;

        // Shown only with a container in hand, no active tutorial, the player in range, and a
        // connected container that has contents and isn't itself held.
        bool visible =
            Player.Me.ActiveContainer.Exists()
            && FirstPlay.Tutorial.IfExists()?.IsTutorialActive != true
            && Vector3.Distance(Player.Me.Transform.Position, Transform.Position) <= maxDistanceFromPlayer
            && connectedContainer.OwnerSpawnPoint is not PlayerHandSpawnPoint
            && !IsContainerEmpty();
        buttonRenderer.Color = buttonRenderer.Color.WithAlpha(visible ? 1 : 0);
        if (ClickAllowed != visible || buttonRenderer.Enabled != visible)
            ClickAllowed = buttonRenderer.Enabled = visible;
        if (visible && lookAtCamera)
            EGUIMarker.Face(Transform, camera);
    }

    private static void MoveSeasoning(Container from, Container to)
    {
        // Entries with the mixture's id belong to the fluid, so they stay behind here.
        static bool IsLoose(ProductPartStats entry) => entry.productID != Constants.Me.fluidInfos.MixtureID;

        // Copies before removing, since the removal would leave nothing to copy; the entries
        // arrive in reverse order.
        to.virtualProductPartStats.AddRange(from.virtualProductPartStats.Where(IsLoose).Reverse());
        from.virtualProductPartStats.RemoveAll(IsLoose);
    }

    private static void MoveFluid(Container from, Container to)
    {
        if (!from.IsAnyFluid || !to.CanHoldFluid || from.FluidsStats is not { } fluid)
            return;

        // The source is cleared only after its quantity and temperature have been read for the
        // target.
        to.AddFluidToContainer(fluid, from.FluidsQuantity, from.FluidsTemperature);
        from.ClearContaierFromFluid();
    }

    private IEnumerator<Wait> MovePieces(Container from, Container to)
    {
        currentlyRunning = true;
        var (previous, picks) = (default(ProductPart), 0);
        // Rechecked after each wait, so the transfer ends when either container is gone, the
        // player holds another one, or no pieces remain.
        while (from.Exists() && to.Exists() && Player.Me.ActiveContainer == to && from.Parts is [var piece, ..])
        {
            (previous, picks) = (piece, piece == previous ? picks + 1 : 1);
            // Counts successive rounds with the same piece in front, including those where it is
            // still moving. At 0.25 seconds a round, the fifth sighting ends the transfer after
            // about a second, so a refused piece can't hold the loop forever.
            if (picks > PicksPerPiece)
                break;
            if (!piece.IsMoving)
                ActionsManager.Me.Pick(piece, blockPick: false, predictCollision: true);
            yield return Wait.Seconds(SecondsPerPiece);
        }
        currentlyRunning = false;
    }
}

using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Flow;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Contest;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Darts;

/// <summary>
/// The knife-throwing contest, an edition of its own for a fair's stand: a player enters a nick, throws two test knives
/// and five that score, and the board of everyone who played shows where they came.
/// </summary>
public static class ContestScene
{
    /// <summary>Its own index: the kitchen's loads never reach it.</summary>
    public const int Index = 2;

    /// <summary>The edition's first scene, which shows the cover while the stand is built.</summary>
    public const int LoaderIndex = 3;

    private const float ThrowingFieldOfView = 46;

    /// <summary>Where each knife is handed out, seen from the eyes: a hand's width under the hold point, out of view.</summary>
    private static readonly Vector3 KnifeRisesFrom = PlayerRig.HoldPoint + new Vector3(0, -0.3f, -0.1f);

    public static void Register()
    {
        Scene.Register(Index, EndDartsScreen.SceneName, () => Build());
        Scene.Register(LoaderIndex, "ContestLoader", () => LoadScreens.BuildLoaderScene(Index));
    }

    /// <summary>Loads the edition in place of whatever runs, behind a cover from its first frame.</summary>
    public static void Start() => Scene.Load(LoaderIndex);

    private static IEnumerable<float> Build()
    {
        var site = new KitchenSite();
        var cover = LoadScreens.SceneCover();
        cover.SceneObject.Add(new ContestCover { Bar = cover });
        // The kitchen's setter hides the view until a kitchen game runs, which never happens here.
        site.Setter.Enabled = false;
        ServiceManagers.Build(site);
        CoreManagers.Build(site);
        PlayerRig.Build(site);
        yield return 0.3f;
        OnScreenControls.Build(site);
        var player = site.Player.SceneObject;
        player.Tag = DartsShield.PlayerTag;
        player.Transform.SetPose(ContestRoom.Stand, Quaternion.Identity);
        site.Camera.Transform.LocalEulerAngles = new Vector3(-1.5f, 0, 0);
        // A narrower view than the kitchen's, so that the board fills the middle of the picture from the line.
        site.Camera.FieldOfView = ThrowingFieldOfView;

        ContestRoom.Build(site.Root);
        yield return 0.6f;
        var board = DartBoard.Build(site.Root, ContestRoom.BoardCentre, player);
        var screens = ContestScreens.Build(site.Root, out var counter, out var notice, out var finger);
        board.TestInformation = notice;
        // A finger has no key to hold: the throw has a button among the others, with the keys that also throw.
        finger.Button = new RigButton { Action = JoyfulInput.Throw };
        site.Controls.AddButton(finger.Button, "Throw-Button", Icons.Throw, ThrowCaption());
        finger.Button.Shown = false;
        // The fair's stand has no menu to go back to, so a finger is given no menu button that would do nothing.
        if (site.Controls.Rig.Get<KitchenControls>() is { MenuButton: { } menu } keeper)
        {
            menu.SetActive(false);
            keeper.MenuButton = null;
        }

        var knives = new SceneObject("Knives", site.Root);
        // Just below the view, under the hand: the next knife rises into the hand at once when it is handed out.
        var spawn = site.Camera.SceneObject.Point("KnifeSpawnPoint", KnifeRisesFrom);
        new SceneObject(nameof(DartsGameMenager), site.Root).Add(
            new DartsGameMenager
            {
                Knifes = ContestKnives.Build(knives),
                NewKnifeSpawnPoint = spawn,
                GalafestCounter = counter,
                StartCamera = AddCamera(
                    site.Root,
                    "StartCamera",
                    new(1.7f, 1.75f, -1.6f),
                    ContestRoom.BoardCentre + Vector3.Down * 0.3f
                ),
            }
        );
        // Beside the board and square to its wall, so that the board with the knives in it stands right of the windows.
        var beside = ContestRoom.BoardCentre + Vector3.Left * 0.85f;
        screens.EndCamera = AddCamera(site.Root, "EndCamera", beside + new Vector3(0, -0.1f, -1.25f), beside);
        screens.EndCamera.SetActive(false);
        yield return 1;
    }

    private static Label ThrowCaption()
    {
        var caption = Widgets.Strong();
        caption.Text = "Rzuć";
        return caption;
    }

    private static SceneObject AddCamera(SceneObject root, string name, Vector3 at, Vector3 lookAt)
    {
        var view = new SceneObject(name, root);
        view.Transform.Position = at;
        view.Transform.LookAt(lookAt);
        view.Add<Camera>().Depth = 5;
        return view;
    }
}

using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Content.Quests;

/// <summary>Builds phases as trees of steps, each step an object carrying its scripts.</summary>
internal static class StepBuilder
{
    /// <summary>A dormant phase template under the parent, its steps run one after the other.</summary>
    public static QuestPhase Phase(SceneObject parent, int id, string descriptionId, params SceneObject[] steps)
    {
        var holder = new SceneObject($"Phase {id}", parent);
        var phase = holder.Add<QuestPhase>();
        (phase.ID, phase.PhaseDescriptionID) = (id, descriptionId);
        QuestStep? previous = null;
        foreach (var step in steps)
        {
            step.Transform.SetParent(holder.Transform);
            foreach (var part in Parts(step))
            {
                previous?.nextSteps.Add(part);
                previous = part;
            }
        }
        holder.SetActive(false);
        return phase;
    }

    /// <summary>A step whose row reads the description, with its scripts each on an object of its own.</summary>
    public static SceneObject Step(string descriptionId, params SceneObject[] scripts)
    {
        var step = new SceneObject(descriptionId.Length > 0 ? descriptionId : "Step");
        var quest = step.Add<QuestStep>();
        quest.descriptionID = descriptionId;
        quest.targetStep = quest;
        foreach (var script in scripts)
            script.Transform.SetParent(step.Transform);
        return step;
    }

    /// <summary>Steps that follow one another inside one object, as one step of a phase.</summary>
    public static SceneObject Chain(string name, params SceneObject[] steps)
    {
        var holder = new SceneObject(name);
        foreach (var step in steps)
            step.Transform.SetParent(holder.Transform);
        return holder;
    }

    public static SceneObject Script<T>(Action<T>? set = null, SceneObject? on = null)
        where T : Component, new()
    {
        var holder = on ?? new SceneObject(typeof(T).Name);
        var script = holder.Get<T>() ?? holder.Add<T>();
        set?.Invoke(script);
        return holder;
    }

    /// <summary>Messages that wait for the player's confirmation, one after the other.</summary>
    public static SceneObject Say(IntercomSpeaker speaker, params string[] textIds) =>
        Script<BXTSIntercom>(s =>
            s.communicates = [
                .. textIds.Select(id => new IntercomCommunicate(
                    speaker,
                    IntercomAttitude.Positive,
                    id,
                    needConfirmation: true
                )),
            ]
        );

    /// <summary>Lets only these be used, whatever is held, and outlines them.</summary>
    public static SceneObject Lock(params BXTSLockAllExcept.ObjectsPack[] packs) =>
        Script<BXTSLockAllExcept>(s =>
            s.ClickablesData = [
                new BXTSLockAllExcept.AllowedClickablesData { AllowAllTables = true, AdvancedClickables = [.. packs] },
            ]
        );

    /// <summary>As <see cref="Lock(BXTSLockAllExcept.ObjectsPack[])"/>, with fixtures of the kitchen named as well.</summary>
    public static SceneObject Lock(IEnumerable<Clickable> fixtures, params BXTSLockAllExcept.ObjectsPack[] packs) =>
        Script<BXTSLockAllExcept>(s =>
            s.ClickablesData = [
                new BXTSLockAllExcept.AllowedClickablesData
                {
                    AllowAllTables = true,
                    Clickables = [.. fixtures],
                    AdvancedClickables = [.. packs],
                },
            ]
        );

    public static BXTSLockAllExcept.ObjectsPack Pack(ObjectType type, int id) => new() { type = type, id = id };

    private static IEnumerable<QuestStep> Parts(SceneObject step) =>
        step.Get<QuestStep>() is { } own ? [own] : step.GetAllInChildren<QuestStep>(includeInactive: true);
}

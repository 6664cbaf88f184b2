/*
 * Registers the first live copy of T in OnCreate; a later copy runs Init, writes its marked public
 * fields into the registered one by reflection and has its scene object destroyed. Destroying the
 * registered copy empties the slot for the next.
 */
using System.Reflection;

namespace Brindlemoor.Game.Foundation;

/// <summary>A manager whose later copies hand their marked fields to the first one and then go.</summary>
public abstract class AdditiveSingleton<T> : Behaviour
    where T : AdditiveSingleton<T>
{
    private static T? me;

    public static T Me => me!;

    protected virtual void Init(bool firstInstance) { }

    protected override void OnCreate()
    {
        if (!me.Exists())
        {
            me = (T)this;
            Init(firstInstance: true);
            return;
        }

        // Runs before the copying, so a later copy can still set its marked fields here.
        Init(firstInstance: false);
        DoAddition();
        SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(me, this))
            me = null;
    }

    private void DoAddition()
    {
        foreach (var field in GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The registered copy's value decides whether there is a gap; ForceSet needs none and
            // can overwrite with null.
            bool fillsGap = field.IsDefined(typeof(SetIfNullAttribute)) && field.GetValue(me).IsNull();
            if (fillsGap || field.IsDefined(typeof(ForceSetAttribute)))
                field.SetValue(me, field.GetValue(this));
        }
    }
}

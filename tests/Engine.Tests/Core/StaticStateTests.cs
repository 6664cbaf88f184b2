using System.Reflection;
using System.Reflection.Emit;

namespace Brindlemoor.Engine.Tests.Core;

public sealed class StaticStateTests
{
    private const int Fields = 3000;

    /// <summary>
    /// An assembly may first be touched on another thread, the runtime's own that compiles ahead, while the first
    /// world resets: recording it then must neither break the reset nor be lost.
    /// </summary>
    [Fact]
    public async Task An_assembly_recorded_while_a_reset_runs_on_another_thread_is_reset_with_the_next_world()
    {
        var (assembly, field) = AssemblyWithManyStatics();
        using var stop = new CancellationTokenSource();
        var resetting = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
                StaticState.Reset();
        });

        StaticState.Track(assembly);
        stop.Cancel();
        await resetting;

        field.SetValue(null, 7);
        StaticState.Reset();
        Assert.Equal(0, field.GetValue(null));
    }

    private static (Assembly, FieldInfo) AssemblyWithManyStatics()
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new("ManyStatics"), AssemblyBuilderAccess.Run);
        var type = assembly.DefineDynamicModule("ManyStatics").DefineType("Statics", TypeAttributes.Public);
        for (int i = 0; i < Fields; i++)
            type.DefineField($"field{i}", typeof(int), FieldAttributes.Public | FieldAttributes.Static);
        var made = type.CreateType();
        return (made.Assembly, made.GetField("field0")!);
    }
}

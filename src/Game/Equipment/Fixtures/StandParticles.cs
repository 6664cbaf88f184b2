namespace Brindlemoor.Game.Equipment;

/// <summary>An effect, such as an oven's breath, that runs while the appliance is on with its door open.</summary>
public sealed class StandParticles : Behaviour
{
    public ParticleEmitter? _particles;
    public Switch _switch = null!;
    public Door _door = null!;

    protected override void OnStart()
    {
        _door.OnDoorOpen += () => PlayIf(_switch.Mode == 1);
        _switch.OnSwitchOn += () => PlayIf(_door.doorOpened);
        _door.OnDoorClose += Stop;
        _switch.OnSwitchOff += Stop;
    }

    private void PlayIf(bool condition)
    {
        if (condition)
            _particles.IfExists()?.Play();
    }

    private void Stop() => _particles.IfExists()?.Stop();
}

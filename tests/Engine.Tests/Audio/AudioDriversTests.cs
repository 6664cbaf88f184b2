/*
 * Checks that WithoutServer drops pulseaudio, disk and dummy from what is offered; the expected
 * value is one comma-joined string, so the order of the remaining drivers counts too.
 */
using Brindlemoor.Platform.Windowing;

namespace Brindlemoor.Engine.Tests.Audio;

public sealed class AudioDriversTests
{
    [Theory]
    [InlineData("pipewire,pulseaudio,alsa,jack,sndio,disk,dummy", "pipewire,alsa,jack,sndio")]
    [InlineData("pulseaudio,alsa", "alsa")]
    [InlineData("pulseaudio,disk,dummy", "")]
    public void Without_a_listening_server_its_client_and_the_drivers_tried_only_by_name_are_passed_over(
        string offered,
        string tried
    ) => Assert.Equal(tried, AudioDrivers.WithoutServer(offered.Split(',')));
}

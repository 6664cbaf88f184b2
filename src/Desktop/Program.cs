/*
 * Opens the window, starts the normal or contest game and runs it, returning 1 if graphics are
 * unavailable.
 */
using Brindlemoor.Content;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Engine.Storage;
using Brindlemoor.Platform.Windowing;

WarmStart.Use(Folders.UserCache);
try
{
    using var host = new WindowHost("Brindlemoor");
    if (args is ["contest"])
        GameContent.StartContest();
    else
        GameContent.Start();
    // Its result is discarded, so nothing here waits on it.
    _ = SoundLibrary.Prepare();
    host.Run();
    return 0;
}
catch (GraphicsUnavailableException failure)
{
    Console.Error.WriteLine($"Brindlemoor cannot start. {failure.Message}");
    return 1;
}

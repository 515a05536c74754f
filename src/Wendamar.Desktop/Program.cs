/*
 * Runs the game with settings from the process's environment and returns its exit code.
 */
using Wendamar.Desktop;

return new DesktopHost(new Settings(Environment.GetEnvironmentVariable)).Run();

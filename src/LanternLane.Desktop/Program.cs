/*
 * Starts the game under the desktop launcher and returns its result as the exit code.
 */
using LanternLane.Desktop;
using LanternLane.Game;

return Launcher.Run(args, LanternGame.Title, LanternGame.Launch);

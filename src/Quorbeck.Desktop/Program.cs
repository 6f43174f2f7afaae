/*
 * Runs the game with the first argument, if any, as its launch link.
 */
using Quorbeck.Desktop;

return DesktopGame.Run(new DesktopOptions { LaunchLink = args.FirstOrDefault() ?? "" });

/*
 * Runs the game on the desktop; what Run returns becomes the process's exit code.
 */
using Kestrin.Content;
using Kestrin.Desktop;

return DesktopProgram.Run(new KestrinGame());

// The real desktop game with one part that never lets go, at the place that the argument names, so that the window tests
// can ask it to end and see that it ends anyway.
using Kestrin.Desktop;
using Kestrin.StuckGame;

return DesktopProgram.Run(new GameThatSticks(Enum.Parse<StuckPlace>(args[0])));

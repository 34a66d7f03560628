using Kestrin.Desktop;

namespace Kestrin.Tools;

/// <summary>
/// <c>film FILE [--small]</c>: plays the opening's takes through the game's renderer and writes them, with the music, as a
/// film; small, only the first second of each take.
/// </summary>
internal static class FilmCommand
{
    // These keep twelve seconds under 10 MB.
    private const int Width = 540;
    private const int Height = 960;
    private const int Quality = 56;

    public static int Run(string[] arguments)
    {
        if (RunSize.Read(arguments) is not [var path])
        {
            Console.Error.WriteLine("Give the file to write.");
            return 2;
        }

        using var window = GlWindow.OpenOffScreen();
        var film = new FilmWriter(Width, Height, Take.FramesPerSecond)
        {
            Quality = Quality,
            SoundTrack = ContentFiles.ReadBytes("Audio/Music/Opening.ogg"),
        };
        foreach (var take in OpeningFilm.Takes)
        {
            take.Play(RunSize.IsSmall ? 1 : take.Seconds, _ =>
            {
                window.Renderer.Draw(Width, Height);
                film.AddFrame(window.Renderer.ReadPicture().Pixels);
            });
        }

        var file = film.ToBytes();
        File.WriteAllBytes(path, file);
        Console.WriteLine($"{path}: {file.Length / 1e6:0.0} MB");
        return 0;
    }
}

/*
 * Exercises file paths on a real disk: naming, taking apart, writing, loading images and running
 * programs. Tests that write do so below the host's player folder through Scratch, while Named
 * turns any text into a path. The host is created anew for each test.
 */
using SkiaSharp;

namespace Kestrin.Game.Tests;

public sealed class FilePathTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Storage_paths_need_the_folders_first_and_name_downloads_by_hash()
    {
        // Has to precede Init, which makes the folders known. Init may be called twice and still
        // return true, but the two calls log one line between them.
        Assert.Throws<ApplicationPathNotLoadedException>(() => StoragePathType.Persistent.GetPath());

        Assert.True(CachedApplicationPath.Init() && CachedApplicationPath.Init());

        Assert.Single(m_Host.Logged);
        // The 64 hexadecimal digits are a 256-bit hash, followed by the extension of the address
        // if it has one.
        Assert.Matches(@"cache/[0-9A-F]{64}\.png$", StoragePath.CreateCachePath("http://a.b/img.png").Path);
        Assert.Matches("cache/[0-9A-F]{64}$", StoragePath.CreateCachePath("http://a.b/img").Path);
    }

    [Fact]
    public void Paths_are_taken_apart_by_component()
    {
        Assert.Equal("a.d/b", Named(@"a.d\b\c").SuperDirectory?.FullPath);
        Assert.Null(Named("a").SuperDirectory);
        // The dot belongs to the folder, so there is no extension to remove.
        Assert.Equal("a.d/b", Named("a.d/b").WithoutExtension?.FullPath);
        Assert.Equal("a.d/b.tar", Named("a.d/b.tar.gz").WithoutExtension?.FullPath);

        FilePath[] leaves = [Named("a/b/c"), Named("a/b/d")];
        Assert.Equal("a", Assert.Single(FilePathTree.Create(leaves)).Path.FullPath);
        Assert.Equal(["a/b/c", "a/b/d"], FilePathTree.CreateAndShorten(leaves).Select(node => node.Path.FullPath));
    }

    [Fact]
    public void Writing_moving_and_copying_never_lose_or_mix_text()
    {
        var file = Scratch("new/x.txt");
        file.AppendText("a long middle");
        // The shorter text must replace the longer one entirely, leaving "b" with no remains
        // behind it.
        using (var writer = file.GetSaveStream())
        {
            writer.Write("b");
        }

        // Puts "a" in front of "b", and the append then makes "abc".
        file.ConsText("a");
        file.AppendText("c");
        // Source and target are the same file spelled differently, and the next line copies the
        // file onto itself; neither may empty or delete it.
        file.MoveTo(Scratch("new/../new/x.txt"));
        file.CopyTo(file);
        file.CopyTo(file.GetUniqueFilePath());
        // An exclusive handle makes the append fail, and the text must still be "abc" afterwards.
        using (File.Open(file.FullPath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Throws<IOException>(() => file.AppendText("lost"));
        }

        Assert.Equal("x_2.txt", file.GetUniqueFilePath().FileName);
        Assert.Equal(["abc", "abc"], Scratch("new").GetFiles("txt", isRecursive: false).Select(found => found.LoadText()));
        Scratch("new").Delete();
        Assert.Equal("gone", file.LoadText("gone"));
    }

    [Fact]
    public void An_image_file_loads_as_a_texture()
    {
        // Unequal sides would reveal a swapped width and height.
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.Red);
        Scratch("red.png").SaveBytes(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());

        var texture = Scratch("red.png").LoadRawTexture();

        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal([255, 0, 0, 255], texture.Pixels[^4..].ToArray());
    }

    [Fact]
    public void A_program_gets_its_arguments_whole_and_its_failures_are_raised()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var shell = Named("/bin/sh");

        // The shell takes the argument after the command as $0, so the blank survives only if the
        // argument is passed whole.
        Assert.Equal("two words", shell.Execute(["-c", "echo \"$0\"", "two words"]));
        Assert.Contains("3", Assert.Throws<ApplicationException>(() => shell.Execute(["-c", "exit 3"])).Message);
        // 200,000 bytes are more than a pipe usually buffers, so the program would hang if its
        // error output were not read while it runs.
        var flood = Assert.Throws<ApplicationException>(() => shell.Execute(["-c", "head -c 200000 /dev/zero >&2"]));
        Assert.Equal(200_000, flood.Message.Length);
    }

    private static FilePath Named(string path) => FilePath.FromFullPath(path)!;

    private FilePath Scratch(string name) => Named(m_Host.PlayerFolder).AppendFileName(name);
}

using TitanLane.Desktop.Art;
using TitanLane.Desktop.Files;

namespace TitanLane.Playtest.Shots;

/// <summary>A picture file of the player's own for the album to import, read back by the game's own reader.</summary>
sealed class AlbumPicture : IDisposable
{
    const string Art = "backgrounds/volcano/card";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("titan-lane-album-");

    public AlbumPicture()
    {
        Files = new PictureFiles(folder.FullName, new(ArtLibrary.ShippedFolder));
        if (!Files.Save(Art, "holiday.png"))
            throw new InvalidOperationException($"The album's picture could not be made from {Art}.");
        Path = System.IO.Path.Combine(folder.FullName, "holiday.png");
    }

    public IPictureFiles Files { get; }
    public string Path { get; }

    public void Dispose() => folder.Delete(recursive: true);
}

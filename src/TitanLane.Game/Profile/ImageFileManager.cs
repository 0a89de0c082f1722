namespace TitanLane.Game.Profile;

/// <summary>Imports the player's own picture into the album, and keeps a PNG of the profile's picture.</summary>
/// <param name="path">The local file to import.</param>
/// <param name="gambar">Shows the imported picture, which is not remembered.</param>
/// <param name="textureImage">Shows the picture that is saved.</param>
public sealed class ImageFileManager(string path, Photo gambar, Image textureImage) : Component
{
    const string FileName = "profile.png";

    string? savedKey;

    public void ButtonImportImage() => Run(GetTexture());

    protected override void Frame()
    {
        if (savedKey == textureImage.Key)
            return;
        savedKey = textureImage.Key;
        if (savedKey == "")
            Stage.Log.Error("No Image to Save!");
        else if (Stage.Host.Pictures is { } files)
            WriteImageOnDisk(files);
    }

    IEnumerable<Wait> GetTexture()
    {
        yield return Wait.NextFrame;
        if (path != "" && Stage.Host.Pictures?.Load(path) is { } picture)
            gambar.Picture = picture;
        else
            Stage.Log.Info("Terjadi kesalahan...");
    }

    void WriteImageOnDisk(IPictureFiles files)
    {
        if (files.Save(textureImage.Key, FileName))
            Stage.Log.Info("File Written On Disk!");
        else
            Stage.Log.Error($"{FileName} could not be written.");
    }
}

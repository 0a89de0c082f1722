namespace TitanLane.Game.Battle.Shell;

/// <summary>Fills the loading screen's bar, then goes on to the main menu.</summary>
/// <param name="nilaiKecepatan">Progress a second, out of 100.</param>
public sealed class Loading(Slider bar, double nilaiKecepatan) : Component
{
    /// <summary>The progress so far.</summary>
    double nilaiSekarang;

    protected override void Frame()
    {
        if (nilaiSekarang >= 100)
        {
            Stage.RequestScene(PindahScene.MenuUtama);
            return;
        }
        nilaiSekarang += nilaiKecepatan * FrameTime;
        bar.Value = (float)nilaiSekarang;
        Stage.Log.Info(Numbers.Plain((int)nilaiSekarang));
    }
}

namespace TitanLane.Game.Battle.Flow;

/// <summary>A sensor that hands the camera whichever player's hero touches it.</summary>
public class ClassicTagCameraHero(CameraFollow CameraAllFollowHero) : Component
{
    protected override void Contact(Node other)
    {
        if (other.Name == ContactNames.OzzelinCamera
            || ContactNames.HeroNamed(other.Name) is (not HeroId.Ozzelin, Side.Player))
            CameraAllFollowHero.HeroAll = other;
    }
}

/*
 * Builds the lucky wheel's dialog and the home tile that opens it. DrawManager sits on the
 * picture's node, owns the target angle and receives the result label, while the refresh here
 * eases the drawn picture towards that angle and moves the numbers with it.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Scenes.Menu;
using TitanLane.Game.Shop.Events;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The lucky wheel's tile and its panel.</summary>
static class WheelPanel
{
    const float Diameter = 456, NumberRadius = 182;

    /// <summary>How much of the way to the wheel's angle the picture turns in a frame: it softens the steps.</summary>
    const float Easing = .22f;

    public static void Build(MenuSet menu)
    {
        Dialog dialog = new(menu.PopUps, "Wheel panel", "Lucky wheel", 624, 640);
        dialog.ClosedBy(dialog.Close);
        HomeTile.Build(menu.WheelSlot, "Wheel", "wheel", "Lucky wheel", "Spin it for fun").OnPress(dialog.Open);

        var room = dialog.Body.Child("Room", Place.At(Anchor.Top, 0, 24, Diameter, Diameter));
        room.Shape("glow", Place.Fill(-56), Theme.Gold.Faded(.6));
        var picture = room.Picture("ui/wheel", Place.Fill());
        // The numbers belong to the room and not to the picture, so they stay upright while they
        // circle with it.
        var numbers = Enumerable.Range(1, DrawManager.Sectors)
            .Select(sector => room.Text(Numbers.Plain(sector), Place.Centred(32, 32), Theme.Overlay).Node).ToArray();
        room.Picture("ui/wheel-pointer", Place.At(Anchor.Top, 0, -26, 48, 60));
        var result = dialog.Body.Frame("pill", Place.At(Anchor.Bottom, 0, 0, 400, 56))
            .Text("Click anywhere to spin", Place.Fill(), Theme.Heading);

        var wheel = picture.Node.Add(new DrawManager(result));
        picture.Node.Kept(() =>
        {
            // Gives the shorter way round, from -180 up to 180. From 350 to 10 it is (10 - 350 +
            // 540) % 360 - 180 = 20, not -340. Adding 540 keeps the remainder's operand positive,
            // since % keeps the sign of a negative one.
            var ahead = (wheel.Angle - picture.Angle + 540) % 360 - 180;
            picture.Angle = (picture.Angle + ahead * Easing) % 360;
            for (var i = 0; i < numbers.Length; i++)
            {
                // Sector 1 sits at the top when the picture's angle is 0: sin 0 and -cos 0 give
                // the offset (0, -182). The others follow clockwise in equal steps, and a growing
                // picture angle carries them anticlockwise.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * 360f / numbers.Length - picture.Angle));
                numbers[i].Place = Place.At(Anchor.Centre, sin * NumberRadius, -cos * NumberRadius, 32, 32);
            }
        });
    }
}

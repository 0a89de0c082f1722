namespace TitanLane.Game.Battle.Lane;

/// <summary>
/// Goes to and fro between two marks, to the left first. Contacts fire on entry only, so it is this sweeping that lets
/// a base heal, or turn round, a hero who stands still in it.
/// </summary>
/// <param name="KecepatanGerak">Its speed.</param>
public class PatrolObjectIsiDarahBaseBlue(Body rb, float KecepatanGerak, string turnTag = "Berbalik") : Component
{
    /// <summary>Whether it is going left.</summary>
    protected bool Berbalik { get; private set; } = true;

    protected override void Contact(Node other)
    {
        if (other.Tag == turnTag)
            Berbalik = !Berbalik;
    }

    protected override void Frame() => rb.VelocityX = Berbalik ? -KecepatanGerak : KecepatanGerak;
}

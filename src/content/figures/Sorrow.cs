namespace Hollowmere.Content;

/// <summary>Gives a puppet its sorry face, and shows the stars or tears that go with it, while one state plays.</summary>
sealed class Sorrow(Costume costume, Node signs, int layer, string state) : Component
{
    Animator animator = null!;
    MeshRenderer face = null!;

    protected override void OnCreate() =>
        (animator, face) = (Node.Require<Animator>(), Node.FindNode(Puppet.Face)!.Require<MeshRenderer>());

    protected override void OnLateUpdate()
    {
        var sorry = animator.StateOf(layer) == state;
        if (sorry != signs.IsActive)
            (signs.IsActive, face.Mesh) = (sorry, sorry ? costume.SorryFace : costume.Face);
    }
}

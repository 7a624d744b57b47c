namespace Plon.Game;

// The ring of balls and its running average.
public sealed partial class SFPlon
{
    /// <summary>Slightly less than a full turn; the tuning of the body rests on it.</summary>
    private const float RingAngle = 6.28f;
    private const float BallDrag = 0.2f;
    private const string SilentContactTag = "NoSoundColliders";

    public int NumBalls = 5;
    public float Radius = 2;
    public bool Complex;
    public Template BallTemplate = null!;
    public Template? CenterBallTemplate;

    /// <summary>Follows the middle of the ring. The Plon's own object stays where the level put it.</summary>
    public SceneObject CenterObject = null!;

    /// <summary>Whether a display copy shows its balls, which are also its legs.</summary>
    public bool ShowLegs = true;
    public SceneObject[] Balls = [];
    public Body[] BallRigs = [];
    public SceneObject[] SkinBalls = [];

    private Vector3 _avgPos;
    private Vector2 _avgVel;

    public Vector3 GetAveragePos() => _avgPos;

    public Vector2 GetAverageVelocity() => _avgVel;

    public void CreateAll()
    {
        if (Complex)
        {
            CreateAllComplex();
        }
        else
        {
            CreateAllSimple();
        }

        ApplyBodyColors();
    }

    /// <summary>A ring that holds itself up: a springy membrane between neighbours and a strut across each diameter.</summary>
    public void CreateAllComplex()
    {
        CreateBalls();
        CalcAvg();
        CreateComplexMembrane();
        CreateOpposingJoints();
        CreateGeometry();
    }

    /// <summary>Balls that hang on spokes from a body on the Plon's own object.</summary>
    public void CreateAllSimple()
    {
        CreateBalls();
        CalcAvg();
        CreateSpokes();
        CheckFakeBalls();
        CreateGeometry();
    }

    public void CalcAvg()
    {
        if (BallRigs.Length == 0)
        {
            return;
        }

        (Vector3 positions, Vector2 velocities) = (default, default);
        foreach (Body ball in BallRigs)
        {
            positions += ball.Owner.Position;
            velocities += ball.Velocity;
        }

        _avgPos = positions / BallRigs.Length;
        _avgVel = velocities / BallRigs.Length;
    }

    /// <summary>A ball's place on the ring, in degrees anticlockwise from the right.</summary>
    private float RestAngle(int ball) => ball * (RingAngle / NumBalls) * Maths.RadToDeg;

    private Vector2 RestOffset(int ball) => Maths.Direction(RestAngle(ball)) * Radius;

    // A ball's x axis runs clockwise along the ring and its y axis points outward.
    private Quaternion RestRotation(int ball) => Rotations.AboutZ(RestAngle(ball) - 90);

    private int NextBall(int ball) => (ball + 1) % NumBalls;

    private void CreateBalls()
    {
        foreach (SceneObject old in Balls)
        {
            old.DestroyNow();
        }

        Balls = [.. Enumerable.Range(0, NumBalls).Select(index => BallTemplate.Spawn(Owner, ball => ConfigureBall(ball, index)))];
        BallRigs = [.. Balls.Select(ball => ball.Require<Body>())];
        SkinBalls = [.. Balls.Select(ball => Complex ? ball : ball.GetInChildren<SpriteView>()!.Owner)];
    }

    private void ConfigureBall(SceneObject ball, int index)
    {
        ball.Name = "Ball#" + (index + 1);
        ball.Tag = SilentContactTag;
        ball.LocalPosition = RestOffset(index).WithZ(0);
        ball.Add(new SFCollisionNotifier
        {
            CollisionEnterHandler = CollisionEnterHandler,
            CollisionStayHandler = CollisionStayHandler,
        });
        if (Complex)
        {
            ball.LocalRotation = RestRotation(index);
            ball.Require<Body>().Drag = BallDrag;
        }

        ConfigureStaticPlon(ball, Layers.DeadPlon);
    }

    private void CheckFakeBalls()
    {
        foreach (SceneObject bone in SkinBalls)
        {
            bone.Rotation = Rotations.AboutZ((bone.Position - _avgPos).XY.Angle - 90);
        }
    }

    private void ConfigureStaticPlon(SceneObject ball, int layer)
    {
        if (!StaticPlon)
        {
            return;
        }

        ball.Tree().ForEach(part => part.Layer = layer);
        ball.LocalScale = Vector3.One;
        ball.Require<Body>().IsKinematic = true;
        SortWithBody(ball);
        ball.Active = ShowLegs;
    }

    // A display copy may stand on any sorting layer, so parts made later take their place from the body.
    private void SortWithBody(SceneObject part)
    {
        foreach (Drawable view in part.GetAllInChildren<Drawable>())
        {
            view.SortingLayer = meshRenderer.SortingLayer;
            view.SortingOrder += meshRenderer.SortingOrder + 1;
        }
    }
}

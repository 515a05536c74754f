namespace Wendamar.Engine;

// Where a node is. The world matrix and the rectangle's size are worked out on demand and kept until something moves.
public sealed partial class Node
{
    Vector3 _anchoredPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3? _localEulerAngles = Vector3.Zero;
    Matrix4x4 _toWorld;
    Vector2 _size;
    bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _anchoredPosition + new Vector3(AnchorPoint, 0);
        set => Change(ref _anchoredPosition, value - new Vector3(AnchorPoint, 0));
    }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            Change(ref _localRotation, value);
            _localEulerAngles = null;
        }
    }

    /// <summary>Degrees, each from 0 up to 360. A positive z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles ??= Euler.Angles(_localRotation);
        set
        {
            Change(ref _localRotation, Euler.Rotation(value));
            _localEulerAngles = Euler.Wrap(value);
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => ToWorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.Angles(Rotation);
        set => Rotation = Euler.Rotation(value);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 ToWorldMatrix
    {
        get
        {
            Freshen();
            return _toWorld;
        }
    }

    /// <summary>Turns the node further about its own axes, in degrees.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Euler.Rotation(degrees));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, ToWorldMatrix);

    /// <summary>A world point in this node's space. An axis that is scaled to nothing reads 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Inverse(_localRotation)), LocalScale);
    }

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    void Freshen()
    {
        if (!_isStale)
            return;

        _size = AnchoredSpan + SizeDelta;
        _toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _toWorld.Translation = LocalPosition;
        if (Parent is not null)
            _toWorld *= Parent.ToWorldMatrix;
        _isStale = false;
    }
}

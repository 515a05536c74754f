/*
 * Lets animation tracks change one channel of a node and later undo it. The constructor records
 * the resting value, Drive turns a track's value into an absolute one based on it, and Rest
 * restores it, both through Write. Animator keeps one instance for each node and channel, so
 * states that drive the same channel share one resting value.
 */
namespace Wendamar.Engine;

/// <summary>One property of one node, with the value it rests at when no track drives it.</summary>
sealed class NodeProperty
{
    readonly Node _node;
    readonly Channel _channel;
    /// <summary>
    /// Read once, when the first track for this channel is added. Drive counts from it and not from
    /// the present value, so frames don't add up: a rest of 100 and an offset of 5 give 105 each
    /// time.
    /// </summary>
    readonly float _rest;

    public NodeProperty(Node node, Channel channel)
    {
        (_node, _channel) = (node, channel);
        _rest = channel switch
        {
            Channel.X => node.AnchoredPosition.X,
            Channel.Y => node.AnchoredPosition.Y,
            Channel.ScaleX => node.LocalScale.X,
            Channel.ScaleY => node.LocalScale.Y,
            Channel.Turn => node.LocalEulerAngles.Z,
            Channel.Flip => node.LocalEulerAngles.Y,
            Channel.Alpha => node.Alpha,
            Channel.Highlight => node.Highlight,
            _ => node.Active ? 1 : 0,
        };
    }

    /// <summary>
    /// Writes a track's value: an offset from rest, a factor on the resting scale, or else the value itself.
    /// </summary>
    public void Drive(float value) => Write(_channel switch
    {
        Channel.X or Channel.Y or Channel.Turn or Channel.Flip => _rest + value,
        Channel.ScaleX or Channel.ScaleY => _rest * value,
        _ => value,
    });

    public void Rest() => Write(_rest);

    void Write(float value)
    {
        switch (_channel)
        {
            // Replaces one component only, so tracks for X and Y can run on the same node
            // together.
            case Channel.X: _node.AnchoredPosition = _node.AnchoredPosition with { X = value }; break;
            case Channel.Y: _node.AnchoredPosition = _node.AnchoredPosition with { Y = value }; break;
            case Channel.ScaleX: _node.LocalScale = _node.LocalScale with { X = value }; break;
            case Channel.ScaleY: _node.LocalScale = _node.LocalScale with { Y = value }; break;
            case Channel.Turn: _node.LocalEulerAngles = _node.LocalEulerAngles with { Z = value }; break;
            case Channel.Flip: _node.LocalEulerAngles = _node.LocalEulerAngles with { Y = value }; break;
            case Channel.Alpha: _node.Alpha = value; break;
            case Channel.Highlight: _node.Highlight = value; break;
            // Shown is a number on the curve, and anything below 1 counts as inactive.
            default: _node.Active = value >= 1; break;
        }
    }
}

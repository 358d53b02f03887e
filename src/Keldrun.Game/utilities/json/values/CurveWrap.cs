/*
 * Names how a curve continues outside its keys; stored numbers are cast straight to these values,
 * so their order matters.
 */
namespace Tarnwick;

public enum CurveWrap
{
    Hold,
    Repeat,
    Mirror,
}

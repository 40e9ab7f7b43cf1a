/*
 * Names three kinds of pass; an unset value means Layout, the zero member.
 */
namespace Lawnguard.Engine.Ui;

internal enum PassMode
{
    Layout,
    Hit,
    Draw,
}

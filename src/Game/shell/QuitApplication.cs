/*
 * Gives a click handler a method without arguments that ends the game.
 */
namespace Beltworks.Shell;

public sealed class QuitApplication : Component
{
    public void QuitApp() => World.Quit();
}

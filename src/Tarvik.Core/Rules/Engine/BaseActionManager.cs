/*
 * Serves ActionManager as an abstract base without members.
 */
namespace Tarvik.Core.Rules.Engine;

public abstract class BaseActionManager;

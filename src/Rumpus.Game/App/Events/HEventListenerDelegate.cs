/*
 * The form in which Listening hands its wrapped handlers to the dispatcher.
 */
namespace Rumpus.Rules;

public delegate void HEventListenerDelegate(BaseHEvent evt);

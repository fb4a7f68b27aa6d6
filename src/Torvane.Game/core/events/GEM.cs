namespace Torvane;

/// <summary>The short name of the game-wide event bus: <c>GEM.instance.OnEvent(GameEventEnum.resUpdate)</c>.</summary>
public class GEM : SingleInstance<EventController<GameEventEnum>>;

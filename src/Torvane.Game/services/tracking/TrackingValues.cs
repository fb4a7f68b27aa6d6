namespace Torvane.WebTrackingSpace;

// The tracking service receives these members' names as text, so their spelling is part of the protocol.
public enum LogType { userdatalog, levellog, systemlog, adlog, guidelog, boxlog, livelog, assistantlog }

public enum UserDataLog { opengame, leavegame, entergame }

public enum LevelType { level, practiselevel, coinlevel }

public enum LevelState { enter, win, fail, surrender }

public enum SystemType
{
    none, task, shop, daily, ranking, plan, assistant, activity, living, matchreplay, device, room, box, practise, player, talen,
}

public enum SystemState { open, close }

public enum GuideType { guide }

public enum BoxType { free, rank }

/*
 * Adds nothing to CameraControl; BombRoom drives it from onBeginCamera until onRemoveCamera on
 * leaving.
 */
namespace Rumpus.Rules;

public sealed class BombRoomCameraControl : CameraControl;

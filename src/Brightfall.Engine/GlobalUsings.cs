global using System.Numerics;
global using Brightfall.Engine.Graphics;
global using Brightfall.Engine.Input;
global using Brightfall.Engine.Net;
global using Brightfall.Engine.Scenes;
global using Brightfall.Engine.Storage;
global using Brightfall.Engine.Timing;
global using Brightfall.Engine.UI;

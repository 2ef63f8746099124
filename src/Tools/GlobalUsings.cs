global using System.CommandLine;
global using Vantoro.Engine;
global using Vantoro.Engine.Rendering;
global using Vantoro.Engine.UI;
global using Vantoro.Engine.UI.Immediate;

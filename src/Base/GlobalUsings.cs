global using Lanterndeep.Base._Core;
global using Lanterndeep.Base.Extensions;
global using Lanterndeep.Base.Spec;
global using Lanterndeep.Base.Utilities;

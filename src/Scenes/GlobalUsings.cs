global using Halvarsen;
global using Storage;

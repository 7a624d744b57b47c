#include "water.vert"

// Colours are stored with a gamma of 2. Shades.cs holds the inverse of the curve below.

uniform float uExposure;

vec3 toLight(vec3 color) {
    return color * color;
}

// A filmic curve from unbounded light to what the screen shows.
vec3 toScreen(vec3 light) {
    vec3 x = light * (0.8 * uExposure);
    return sqrt(x * (2.51 * x + 0.26) / (x * (2.43 * x + 0.8) + 0.24));
}

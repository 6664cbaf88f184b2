// Adds a shape's red, stretched over a square SizeRatio / 2 wide around (xLoc, yLoc), to the heights.
uniform sampler2D WaveMapIn;
uniform sampler2D InputShape;
uniform float xLoc;
uniform float yLoc;
uniform float SizeRatio;
uniform float Intensity;

in vec2 vUv;

out vec4 fragment;

void main() {
    vec4 waves = texture(WaveMapIn, vUv);
    vec2 local = (vUv - vec2(xLoc, yLoc)) / max(SizeRatio * 0.5, 1e-6) + 0.5;
    if (all(greaterThanEqual(local, vec2(0.0))) && all(lessThanEqual(local, vec2(1.0))))
        waves.x += Intensity * texture(InputShape, local).x;
    fragment = waves;
}

// How near the bed comes to the surface, from a bed painted in shares of the depth.
uniform sampler2D GroundDepth;
uniform float groundDepthScale;

in vec2 vUv;

out vec4 fragment;

void main() {
    fragment = vec4(clamp(texture(GroundDepth, vUv).x * groundDepthScale, 0.0, 1.0), 0.0, 0.0, 0.0);
}
